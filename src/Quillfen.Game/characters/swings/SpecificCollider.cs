/*
 * Fills a list from overlap events with members of the one team it serves, and DamageAll goes
 * through that list when a blow lands. Initialize has to come first, since it sets the team filter
 * and empties the list. HitCollider sets the size, while the rotation is copied from the host
 * here.
 */
namespace Quillfen;

/// <summary>One box of the hero's reach. It keeps track of one team's members inside it, and hits them on request.</summary>
sealed class SpecificCollider : Component
{
    internal required CollisionBox _collider;

    private readonly List<IDamageableProvider> _damageables = [];
    private readonly HashSet<IDamageable> _damaged = [];
    private float _damage;
    private KnockbackSettings _knockbackSettings;
    private DamageableTeam _damagerTeam;
    private DamageableTeam _onlyAllowTeam;
    private SceneObject? _host;

    public bool HasTargets => _damageables.Count > 0;
    public bool HasSpecialTarget => _damageables.Exists(static provider => provider.Damageable.IsSpecial);

    public void Initialize(
        float damage,
        KnockbackSettings knockback,
        DamageableTeam damagerTeam,
        SceneObject? host,
        DamageableTeam onlyAllowTeam
    )
    {
        (_damage, _knockbackSettings, _host) = (damage, knockback, host);
        (_damagerTeam, _onlyAllowTeam) = (damagerTeam, onlyAllowTeam);
        // The collider is reused from a pool, so the finds of an earlier use must not carry over.
        _damageables.Clear();
    }

    public void SetRadius(Vector3 size) => _collider.Size = size;

    public void UpdateDamage(float damage) => _damage = damage;

    /// <summary>Hurts each target once, however many of its parts are inside. All of those parts react.</summary>
    public void DamageAll(bool animate)
    {
        _damaged.Clear();
        // The effect multiplies the damage while it runs: 10 with a factor of 1.5 hits for 15, and
        // without the effect for 10.
        float damage = _damage * (MonoServices.Get<SpawnedPlayer>().Running<GoldenSwordEffect>()?.Damage ?? 1);
        // Runs backwards so that RemoveAt shifts just the entries already visited.
        for (int i = _damageables.Count - 1; i >= 0; i--)
        {
            var provider = _damageables[i];
            if (!MayHit(provider))
            {
                _damageables.RemoveAt(i);
                continue;
            }
            provider.Animate();
            // Add gives false when another part of the same target came earlier in this blow.
            if (_damaged.Add(provider.Damageable))
                provider.Damageable.Damage(_host, damage, _knockbackSettings);
        }
    }

    protected override void OnLateFrame()
    {
        if (_host.Exists())
            Owner.LocalRotation = _host.LocalRotation;
    }

    protected override void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Get<IDamageableProvider>() is not { } provider || _damageables.Contains(provider))
            return;
        // A provider without a Damageable yields null, matches no team and stays out before MayHit
        // would read it.
        if (provider.Damageable?.DamageableTeam == _onlyAllowTeam && MayHit(provider))
            _damageables.Add(provider);
    }

    protected override void OnOverlapEnded(Collider other)
    {
        if (other.Owner.Get<IDamageableProvider>() is { } provider)
            _damageables.Remove(provider);
    }

    // What is destroyed inside the box never reports that it has left.
    private bool MayHit(IDamageableProvider provider) =>
        provider.transform.Exists() && provider.Damageable.CanDamage(_damagerTeam, isInsideTown: false);
}
