namespace Quillfen;

/// <summary>Sinks a backdrop for ever, by jumping back whenever it is low enough.</summary>
sealed class MainMenuScroller : Component
{
    private const float Lowest = -15;

    internal required SceneObject teleportTo;
    internal required float speed;

    private Vector3 _start;

    protected override void OnCreate() => _start = teleportTo.LocalPosition;

    protected override void OnFrame()
    {
        Owner.LocalPosition -= Vector3.UnitY * speed * Clock.Delta;
        if (Owner.LocalPosition.Y <= Lowest)
            Owner.LocalPosition = _start;
    }
}
