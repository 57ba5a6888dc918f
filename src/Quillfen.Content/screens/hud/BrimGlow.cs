/*
 * In late frame the filling's level switches the glow on or off, and a running phase swings its
 * alpha between 0.6 and 1.
 */
namespace Quillfen.Content;

/// <summary>Lets a glow breathe while a filling stands at the brim.</summary>
sealed class BrimGlow : Component
{
    private const float BreathsPerSecond = 1.3f;

    private float _phase;

    public required Picture Filling { get; init; }

    public required Picture Glow { get; init; }

    public required float Brim { get; init; }

    protected override void OnLateFrame()
    {
        // Wrapping at 1 is a whole turn of the sine, so the alpha does not jump.
        _phase = (_phase + BreathsPerSecond * Clock.RealDelta) % 1;
        Glow.Enabled = Filling.Fill >= Brim;
        Glow.Color = Glow.Color with { A = 0.8f + 0.2f * MathF.Sin(_phase * MathF.Tau) };
    }
}
