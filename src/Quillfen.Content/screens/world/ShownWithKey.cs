namespace Quillfen.Content;

/// <summary>Shows something while the hero carries a key that has not yet been put to the door.</summary>
sealed class ShownWithKey : Component
{
    public required SceneObject Visuals { get; init; }

    protected override void OnLateFrame() =>
        Visuals.Active = MonoServices.Get<SpawnedPlayer>().Player?.KeyHolster is { Has: true, Holsteable.Active: true };
}
