namespace Quillfen;

readonly record struct HitColliderSettings
{
    /// <summary>The full size of the box that finds crystals.</summary>
    public Vector3 Radius { get; init; }

    /// <summary>The full size of the box that finds foes.</summary>
    public Vector3 EnemyRadius { get; init; }
    public required float Distance { get; init; }

    public Vector3 CenterAhead(SceneObject host) => host.Position + host.Forward * Distance;

    /// <summary>These settings, with a size for the foes' box in case it was given none.</summary>
    public HitColliderSettings WithEnemyRadiusOr(Vector3 fallback) =>
        EnemyRadius == Vector3.Zero ? this with { EnemyRadius = fallback } : this;
}

/// <summary>The reach of the hero's weapon: two boxes that stay ahead of it, one for crystals and one for foes.</summary>
sealed class HitCollider : Poolable
{
    internal required SpecificCollider _crystalCollider;
    internal required SpecificCollider _enemyCollider;

    private HitColliderSettings _settings;
    private SceneObject? _host;

    public void Initialize(
        SceneObject? host,
        HitColliderSettings settings,
        float damage,
        KnockbackSettings knockback,
        DamageableTeam team
    )
    {
        (_host, _settings) = (host, settings.WithEnemyRadiusOr(settings.Radius));
        if (!host.Exists())
            Debugger.Warn("Host Is Null. Script :: HitCollider, Method :: Initialize.");
        _crystalCollider.Initialize(damage, knockback, team, host, DamageableTeam.Crystal);
        _enemyCollider.Initialize(damage, knockback, team, host, DamageableTeam.Enemy);
        Follow();
    }

    public void UpdateDamage(float damage)
    {
        _crystalCollider.UpdateDamage(damage);
        _enemyCollider.UpdateDamage(damage);
    }

    public void DamageAll(bool animate)
    {
        _crystalCollider.DamageAll(animate);
        _enemyCollider.DamageAll(animate);
    }

    public bool Available() => _crystalCollider.HasTargets || _enemyCollider.HasTargets;

    public bool SpecialMove() => _crystalCollider.HasSpecialTarget || _enemyCollider.HasSpecialTarget;

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        float reach = MonoServices.Get<SpawnedPlayer>().Running<GoldenSwordEffect>()?.Radius ?? 1;
        _crystalCollider.SetRadius(_settings.Radius * reach);
        _enemyCollider.SetRadius(_settings.EnemyRadius * reach);
        if (_host.Exists())
            Owner.Position = _settings.CenterAhead(_host);
    }
}
