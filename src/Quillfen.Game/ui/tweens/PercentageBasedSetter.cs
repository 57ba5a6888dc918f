namespace Quillfen;

/// <summary>Applies a tween's value to one visible property.</summary>
abstract class PercentageBasedSetter
{
    public abstract void Set(float percentage);
}

/// <summary>Fades a group in from 0 to 1, or out from 1 to 0. Other bounds say when the fade begins and ends.</summary>
sealed class PercentageBasedCanvasGroupSetter(Opacity canvasGroup, float from, float to) : PercentageBasedSetter
{
    public override void Set(float percentage) => canvasGroup.Alpha = Maths.Progress(from, to, percentage);
}
