namespace Quillfen.Content;

/// <summary>Fades a part of the interface away while a level-up has the stage to itself.</summary>
sealed class FadesInTheDark : HiddenInTheDark
{
    private const float Seconds = 0.25f;

    public required Opacity Opacity { get; init; }

    protected override void Show(bool shown) =>
        Opacity.Alpha = Maths.Saturate(Opacity.Alpha + (shown ? 1 : -1) * Clock.RealDelta / Seconds);
}

static class DarkFading
{
    public static SceneObject FadingInTheDark(this SceneObject canvas) =>
        canvas.Add(new FadesInTheDark { Opacity = canvas.Add(new Opacity()) }).Owner;
}
