using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The lit bomb that the power-up leaves.</summary>
static class MegaBomb
{
    public static readonly Template<Bomb> Template = new(Build);

    private static readonly Vector3 FuseTip = new(0.35f, 3.25f, 0);

    public static Mesh Shell =>
        field ??= Group(
                Ball(1.2f, Palette.Charcoal, 12)
                    .Painted((at, _) => MathF.Abs(at.Y) < 0.3f ? Palette.Red : null)
                    .Shaded(0.3f)
                    .At(0, 1.2f, 0),
                Prism(0.42f, 0.4f, Palette.Gold, bevel: 0.06f).At(0, 2.25f, 0),
                Tube(Palette.Bone, 4, (0, 2.6f, 0, 0.11f), (0.05f, 3, 0, 0.11f), (FuseTip.X, FuseTip.Y, 0, 0.11f))
            )
            .ToMesh();

    private static Bomb Build()
    {
        var bomb = new SceneObject("Mega bomb");
        var shell = bomb.AddPart("Shell", Shell);
        shell.Owner.Adopt(Sparks.Sparkle(Palette.Orange, radius: 0.1f, rate: 24), FuseTip);
        Animations.Scale(shell.Owner, 1, 1.45f, new(HeroStats.MegaBomb.Duration, Curve.EaseIn)).Automatic();
        bomb.Add(
            new Bang
            {
                Vanishing = shell.Owner,
                Sound = Sounds.Explosion,
                Shake = new(0.6f, 0.45f),
            }
        );
        return bomb.Add(
            new Bomb
            {
                _visuals = shell.Owner,
                _renderer = shell,
                _blinkMaterial = Coats.Alarm,
                _defaultMaterial = Material.Plain,
                _explosion = bomb.Adopt(Sparks.Explosion(HeroStats.MegaBomb.Radius * 0.7f), Vector3.UnitY * 0.5f),
                _startBlinkingDuration = 0.28f,
                _blinkingReductionPerCircle = 0.04f,
                _damageableSettings = new() { Team = DamageableTeam.Player },
                _knockbackSettings = new() { Distance = 5, Duration = 0.3f },
            }
        );
    }
}
