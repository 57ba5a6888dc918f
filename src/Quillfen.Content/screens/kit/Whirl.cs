namespace Quillfen.Content;

/// <summary>Turns an element slowly, even while the game is paused.</summary>
sealed class Whirl : Component
{
    private const float DegreesPerSecond = 20;

    protected override void OnFrame() => Owner.LocalAngles -= Vector3.UnitZ * DegreesPerSecond * Clock.RealDelta;
}
