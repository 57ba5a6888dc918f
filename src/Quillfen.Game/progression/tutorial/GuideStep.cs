namespace Quillfen;

/// <summary>A step of the tutorial: it guides the player until its goal is met, and then moves on.</summary>
abstract class GuideStep(int transition) : StateBase
{
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    protected Resources Resources { get; } = MonoServices.Get<PlayerResources>().Resources;

    protected Player? Hero => _spawnedPlayer.Player;

    protected abstract bool IsDone { get; }

    public override void Begin(bool starting) => Tick();

    public override void Tick()
    {
        Guide();
        if (IsDone)
            Machine.Set(transition);
    }

    public override void End() => PointAt(null);

    protected abstract void Guide();

    protected void PointAt(SceneObject? target) => Hero?.Arrow.Show(target);

    protected bool Has(int amount, ResourceType type) => Resources.Get(type)?.Balance >= amount;
}
