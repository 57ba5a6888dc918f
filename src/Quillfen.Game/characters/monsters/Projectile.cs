/*
 * Carries a pooled shot along its own forward direction and lets it land at most one Blow per
 * flight. Shot places, aims and launches it; OnFrame moves it and counts its time; overlaps and
 * contacts end in TryHit or in its return to the pool.
 */
namespace Quillfen;

/// <summary>A monster's shot. It flies straight until it hits, meets something solid or has flown for too long.</summary>
sealed class Projectile : Poolable
{
    private const float Lifetime = 4.5f;

    internal required Body _rigidbody;
    internal required KnockbackSettings _knockbackSettings;
    internal Emitter? _particle = null;
    internal float _speed = 10;
    internal float _damage = 15;

    private float _timer;

    /// <summary>Whether this flight has had its one hit.</summary>
    public bool Damaged { get; private set; }

    public void Shot(Vector3 position, Vector3 direction)
    {
        Damaged = false;
        Owner.Position = position;
        Owner.Face(position + direction);
        Launch();
    }

    protected override void OnEnabled() => Launch();

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        // At the default speed of 10, 4.5 seconds allow a flight of about 45.
        if (_timer >= Lifetime)
            Return();
        else
            _rigidbody.MoveTo(Owner.Position + Owner.Forward * (_speed * Clock.Delta));
    }

    protected override void OnOverlapBegan(Collider other) => TryHit(other);

    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Other.Owner.Get<Player>() is null)
            Return();
        else
            TryHit(contact.Other);
    }

    private void Launch()
    {
        _timer = 0;
        _particle?.Play();
    }

    private void TryHit(Collider other)
    {
        // Damaged is tested first, so an overlap and a contact in the same flight cannot both
        // hurt. A blow that does not land leaves the shot flying.
        if (Damaged || !new Blow(Owner, DamageableTeam.Enemy, _damage, _knockbackSettings).LandOn(other))
            return;
        Damaged = true;
        Return();
    }
}
