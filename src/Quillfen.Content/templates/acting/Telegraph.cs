namespace Quillfen.Content;

/// <summary>Shows where a monster's attack will land, and by filling up, when.</summary>
sealed class Telegraph : Component
{
    private IWindUp _attack = null!;

    public required SceneObject Mark { get; init; }
    public required SceneObject Filling { get; init; }

    /// <summary>Played as the attack lands.</summary>
    public Emitter? Impact { get; init; }
    public Sound? Sound { get; init; }
    public ShakePreset? Shake { get; init; }

    protected override void OnStart()
    {
        _attack = Owner.Require<MonsterBase>().WindUp!;
        _attack.OnReleased += Land;
    }

    protected override void OnLateFrame()
    {
        Mark.Active = _attack.Progress is not null;
        if (_attack.Progress is not { } progress)
            return;

        // Its area grows evenly, so it soon shows from under whoever stands on it.
        Filling.LocalScale = new Vector3(MathF.Sqrt(progress));

        // A blow's box does not turn with the monster.
        Mark.Rotation = Quaternion.Identity;
    }

    private void Land()
    {
        Impact?.Play();
        if (Sound is not null)
            Sfx.Near(Sound).PlayAt(Owner.Position);
        if (Shake is { } shake)
            MonoServices.Get<CameraShaker>().Shake(shake);
    }
}
