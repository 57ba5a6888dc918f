namespace Quillfen.Content;

/// <summary>Lets the town boss grow out of its portal and shrink back into it, with the sounds that go with that.</summary>
sealed class BossStaging : Component
{
    private const float GrowthTime = 0.35f;

    /// <summary>How long it stands in its last portal before it starts to go: it is removed a moment later.</summary>
    private const float FarewellTime = 4.4f;

    internal required BigBadBoss _boss;
    internal required SceneObject _model;
    internal required SceneObject _vortex;

    private bool _hasAppeared;
    private float _portalTime;

    protected override void OnCreate()
    {
        _hasAppeared = _boss.Spawned;
        _model.LocalScale = new Vector3(_hasAppeared ? 1 : 0);
        _vortex.LocalScale = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        bool portalIsOpen = _boss._portal.IsPlaying;
        if (portalIsOpen && _portalTime == 0)
            Sfx.Of(Sounds.Portal).Play();
        _portalTime = portalIsOpen ? _portalTime + Clock.Delta : 0;

        if (_boss.Spawned && !_hasAppeared)
            Appear();

        bool staying = _portalTime < FarewellTime;
        Resize(_model, shown: _hasAppeared && staying);
        Resize(_vortex, shown: portalIsOpen && staying);
    }

    private static void Resize(SceneObject thing, bool shown) =>
        thing.LocalScale = new Vector3(
            Maths.Saturate(thing.LocalScale.X + (shown ? 1 : -1) * Clock.Delta / GrowthTime)
        );

    private void Appear()
    {
        _hasAppeared = true;
        Sfx.Of(Sounds.Roar).Play();
        Sfx.Of(Sounds.Explosion).Play();
    }
}
