/*
 * Gives a frame a round danger mark and a Telegraph for the warning and the bang, then a Kamikaze
 * component for the behaviour, which the frame completes in Assemble.
 */
namespace Quillfen.Content;

/// <summary>Arms the monsters that blow themselves up.</summary>
static class Bombers
{
    public static Kamikaze Arm(MonsterFrame frame)
    {
        // Sweep is a full width, so it is halved once here and the mark, the explosion and the
        // damage all use the result. A sweep of 6 gives a blast radius of 3 under a mark 6 wide;
        // changing only one of them would make the warning misleading.
        float radius = frame.Stats.Sweep / 2;
        var (mark, filling) = DangerMark.Round.AddTo(frame.Owner, 2 * radius);
        frame.Owner.Add(
            new Telegraph
            {
                Mark = mark,
                Filling = filling,
                Impact = frame.Owner.Adopt(Sparks.Explosion(radius), Vector3.UnitY * 0.5f),
                Sound = Sounds.Explosion,
                Shake = new ShakePreset(0.35f, 0.3f),
            }
        );
        return frame.Assemble(
            new Kamikaze
            {
                _speedSettings = frame.Speed,
                _baseDamageSettings = frame.Damage,
                _stopppingDistance = frame.Stats.Reach,
                _knockbackSettings = new() { Distance = 3.5f, Duration = 0.25f },
                _selfDestructSettings = new()
                {
                    Pivot = frame.Owner,
                    ExplodeAfterDuration = frame.Stats.WindUp,
                    Radius = radius,
                    StartingBlinkDuration = 0.2f,
                    TimerBlinkReductionPerCircle = 0.03f,
                    BlinkMaterial = Coats.Alarm,
                    DefaultMaterial = Material.Plain,
                    Renderer = frame.Model.Body,
                },
            },
            Sparks.Burst(Palette.Charcoal)
        );
    }
}
