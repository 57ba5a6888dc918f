namespace Quillfen.Content;

/// <summary>Shows another object for as long as something holds.</summary>
sealed class ShownWhile : Component
{
    public required SceneObject Visuals { get; init; }

    public required Func<bool> Holds { get; init; }

    protected override void OnLateFrame() => Visuals.Active = Holds();
}
