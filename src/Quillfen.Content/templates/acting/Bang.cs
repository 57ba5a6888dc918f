namespace Quillfen.Content;

/// <summary>Gives a sound to the moment in which the rules hide a model behind its explosion.</summary>
sealed class Bang : Component
{
    public required SceneObject Vanishing { get; init; }
    public required Sound Sound { get; init; }
    public ShakePreset? Shake { get; init; }

    protected override void OnLateFrame()
    {
        if (Vanishing.Active)
            return;
        Sfx.Near(Sound).PlayAt(Owner.Position);
        if (Shake is { } shake)
            MonoServices.Get<CameraShaker>().Shake(shake);
        Enabled = false;
    }
}
