namespace Quillfen;

/// <summary>Slides a character away from a hit, and stops it short of anything solid.</summary>
sealed class EntityKnockbackState(
    SceneObject transform,
    IMover mover,
    Type state,
    DamageableSettings damageableSettings
) : StateBase
{
    // Cast along the very ground, the ray would take the seam between two lands for a wall.
    private static readonly Vector3 ShinHeight = new(0, 0.3f, 0);

    private readonly List<RayHit> _hits = [];
    private Type _state = state;
    private Vector3 _push;
    private float _duration;
    private Vector3 _from;
    private Vector3 _to;
    private float _percentage;

    /// <summary>Sets up the knock-back that entering this state will give.</summary>
    public void Aim(KnockbackSettings settings, Vector3 direction, float weight)
    {
        _push = weight > 0 ? direction * (settings.Distance / weight) : Vector3.Zero;
        _duration = settings.Duration;
    }

    /// <summary>Changes the state that follows a knock-back.</summary>
    public void UpdateToState(Type next) => _state = next;

    public override void Begin(bool starting)
    {
        _percentage = 0;
        _from = transform.Position;
        _to = _from + _push;
    }

    public override void Tick()
    {
        if (_percentage >= 1)
        {
            Machine.Set(_state);
            return;
        }
        _percentage += Clock.Delta / _duration;
        var target = Vector3.Lerp(_from, _to, Maths.Saturate(_percentage));
        if (IsBarred(target - transform.Position))
            _percentage = 1;
        else
            mover.MoveToPosition(target);
    }

    private bool IsBarred(Vector3 way)
    {
        var ray = new Ray(transform.Position + ShinHeight, way.Unit());
        Colliders.AlongRay(ray, way.Length() + damageableSettings.ExtraCollisionDistance, _hits);
        return _hits.Exists(static hit => !hit.Collider.IsTrigger);
    }
}
