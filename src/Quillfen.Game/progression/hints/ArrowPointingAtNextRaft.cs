namespace Quillfen;

/// <summary>The guide arrow. It floats over the hero, points at its target, and hides when that is near.</summary>
sealed class ArrowPointingAtNextRaft : Component
{
    private const float Height = 2;
    private const float SteepestPitch = 25;

    internal required SceneObject _visuals;
    internal SceneObject? _player;
    internal float _distance = 20;
    internal float _offset = 1;

    private SceneObject? _closestTransform;

    public SceneObject? Target => _closestTransform.Exists() ? _closestTransform : null;

    /// <summary>Points at a target until it is given another; with none it hides.</summary>
    public void Show(SceneObject? closestTransform)
    {
        _closestTransform = closestTransform;
        Place(shownWithoutHero: Target is not null);
    }

    protected override void OnCreate() => _visuals.Active = false;

    protected override void OnLateFrame() => Place(_visuals.Active);

    private void Place(bool shownWithoutHero)
    {
        if (Target is not { } target || !_player.Exists())
        {
            _visuals.Active = shownWithoutHero;
            return;
        }

        var way = (target.Position - _player.Position).Flat();
        _visuals.Active = way.Length() > _distance;
        if (!_visuals.Active)
            return;
        Owner.Position = _player.Position + way.Unit() * _offset + Vector3.UnitY * Height;
        Owner.Face(target.Position);
        Owner.LocalAngles = Owner.LocalAngles.With(x: MathF.Min(Owner.LocalAngles.X, SteepestPitch));
    }
}
