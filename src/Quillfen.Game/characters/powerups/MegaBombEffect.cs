namespace Quillfen;

readonly record struct MegaBombEffectSettings
{
    /// <summary>The length of the fuse.</summary>
    public required float Duration { get; init; }
    public required float Damage { get; init; }
    public required float Radius { get; init; }
}

/// <summary>The power-up that leaves a lit bomb where it was picked up.</summary>
sealed class MegaBombEffect(Effects effects, ITemplate<Bomb> bomb, MegaBombEffectSettings settings)
    : DamagingPowerUpEffect(
        effects,
        "Player_Mega_Bomb_Effect_Data",
        new MegaBombEffectData(settings.Duration, settings.Radius, settings.Damage)
    )
{
    // It outlasts the fuse, so that the bag has no limit for what the blast breaks.
    private const float Afterglow = 0.1f;

    private Vector3 _destination;

    protected override float Lifetime => Duration + Afterglow;

    public override void Begin()
    {
        base.Begin();
        bomb.Create().Explode(_destination, Duration, Radius, Damage);
    }

    public void UpdatePosition(Vector3 position) => _destination = position;

    public void IncreaseRadius(float amount)
    {
        Radius += amount;
        Save();
    }
}
