/*
 * Builds a bomb whose shell swells and sparkles, with the Bomb component and the explosion on the
 * root above it.
 */
namespace Quillfen.Content;

/// <summary>The lit bomb that the power-up leaves.</summary>
static class MegaBomb
{
    public static readonly Template<Bomb> Template = new(Build);

    private static Bomb Build()
    {
        var bomb = new SceneObject("Mega bomb");
        var shell = bomb.AddPart("Shell", PrizeModels.Bomb);
        shell.Owner.Adopt(Sparks.Sparkle(Palette.Orange, radius: 0.1f, rate: 24), PrizeModels.FuseTip);
        // The growth takes the power-up's own duration, so a change in HeroStats carries over. It
        // scales only the shell: the explosion hangs on the root and keeps its size.
        Animations.Scale(shell.Owner, 1.3f, 2, new(HeroStats.MegaBomb.Duration, Curve.EaseIn)).Automatic();
        bomb.Add(
            new Bang
            {
                Vanishing = shell.Owner,
                Sound = Sounds.Explosion,
                Shake = new(0.6f, 0.45f),
            }
        );
        // The explosion is drawn from the same radius as the power-up's stats, at 0.55 of it: a
        // radius of 10 gives 5.5. The team is the hero's own.
        return bomb.Add(
            new Bomb
            {
                _visuals = shell.Owner,
                _renderer = shell,
                _blinkMaterial = Coats.Alarm,
                _defaultMaterial = Material.Plain,
                _explosion = bomb.Adopt(Sparks.Explosion(HeroStats.MegaBomb.Radius * 0.55f), Vector3.UnitY * 0.5f),
                _startBlinkingDuration = 0.28f,
                _blinkingReductionPerCircle = 0.04f,
                _damageableSettings = new() { Team = DamageableTeam.Player },
                _knockbackSettings = new() { Distance = 5, Duration = 0.3f },
            }
        );
    }
}
