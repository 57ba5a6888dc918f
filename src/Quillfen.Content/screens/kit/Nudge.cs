namespace Quillfen.Content;

/// <summary>Rocks an element to and fro to catch the eye, even while the game is paused.</summary>
sealed class Nudge : Component
{
    private const float Period = 0.8f;

    private Vector3 _rest;
    private float _phase;

    public required Vector3 Reach { get; init; }

    protected override void OnCreate() => _rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        _phase = (_phase + Clock.RealDelta / Period) % 1;
        Owner.LocalPosition = _rest + Reach * MathF.Sin(_phase * MathF.PI);
    }
}
