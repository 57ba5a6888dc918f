namespace Quillfen;

sealed partial class Waygate
{
    /// <summary>How long a gate ignores the hero who has just come out of it.</summary>
    private const float ArrivalGrace = 0.2f;

    internal Emitter? _particleSystem;
    internal required SceneObject _teleportTo;

    private WaitAndExecute _waitAndExecute = null!;

    public bool Detecting { get; private set; } = true;

    /// <summary>Where travellers come out.</summary>
    public SceneObject TeleportTo => _teleportTo;

    public void Entered()
    {
        if (!Detecting || !_activeObject.Active || !To.Exists())
            return;
        MonoServices.Get<UI_Fader>().FadeInInstantly();
        To.Teleport();
    }

    /// <summary>Brings the hero to this gate.</summary>
    public void Teleport()
    {
        Detecting = false;
        PlayParticle();
        To?.PlayParticle();
        MonoServices.Get<SpawnedPlayer>().Player?.Owner.Position = _teleportTo.Position;
        MonoServices.Get<DefaultCamera>().FixTeleportPosition();
        MonoServices.Get<AnalyticsEvents>().CreateDesignEvent($"Portal_used:{_dungeon.GetLevelName()}");
        _waitAndExecute.Begin(ArrivalGrace, SetToTrue);
        MonoServices.Get<UI_Fader>().FadeOut();
    }

    public void SetToTrue() => Detecting = true;

    public void TeleportWorker(Worker worker) => worker.Owner.Position = _teleportTo.Position;

    public void PlayParticle() => _particleSystem?.Play();

    public float GetDistanceToThis(Vector3 from) => Vector3.Distance(from, _teleportTo.Position);

    /// <summary>
    /// The walk of a trip that goes in here and comes out at the linked gate; endless without a link.
    /// </summary>
    public float GetDistanceToHomeAndFromMiddle(Vector3 from, Vector3 to) =>
        GetDistanceToThis(from) + (To?.GetDistanceToThis(to) ?? float.PositiveInfinity);

    /// <summary>The walk of a trip that goes in at the linked gate and comes out here.</summary>
    public float GetDistanceFromMiddleToHome(Vector3 from, Vector3 to) => GetDistanceToHomeAndFromMiddle(to, from);
}
