namespace Quillfen;

/// <summary>A label that tells its listeners of every frame.</summary>
abstract class UI_Label : Component
{
    public event Action? OnUpdated;

    protected override void OnFrame() => OnUpdated?.Invoke();
}
