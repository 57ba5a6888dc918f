/*
 * Runs a building through two states, a construction site and the working state its subclass
 * creates. OnCreate makes both and picks the first, OnStart begins it, and each frame ticks the
 * current one. A subclass that overrides OnCreate must call the base before it uses WorkingState,
 * as ButtonShop does.
 */
namespace Quillfen;

/// <summary>A building that cannot be wrecked: once it is paid for, it works for good.</summary>
/// <typeparam name="TState">Its working state.</typeparam>
abstract class Shop<TState> : Component
    where TState : class, IState
{
    internal ConstructionType _constructionType = ConstructionType.Construction;
    internal required ITemplate<ConstructionZone> _zoneTemplate;
    internal required ConstructionSettings _constructionSettings;
    internal required SceneObject _constructed;

    private StateMachine _stateMachine = null!;

    public UniqueID UniqueID { get; private set; } = null!;

    public Construction Created { get; private set; } = null!;

    public bool IsBuilt => _stateMachine.Current is TState;

    protected TState WorkingState { get; private set; } = null!;

    protected abstract TState CreateWorkingState();

    protected override void OnCreate()
    {
        UniqueID = Owner.Require<UniqueID>();
        Created = new Construction(Owner, _zoneTemplate, _constructionSettings, UniqueID.uniqueId, built: false);
        // Made even while the shop is unpaid, so its upgrades can be read before it is built.
        WorkingState = CreateWorkingState();
        var site = new ConstructionState(Created, typeof(TState), _constructed);
        // A shop set to Completed works from the start; any other works at once only if its
        // construction is already built.
        bool works = _constructionType == ConstructionType.Completed || Created.Built;
        _stateMachine = new StateMachine([site, WorkingState], works ? WorkingState : site);
    }

    protected override void OnStart() => _stateMachine.Begin();

    protected override void OnFrame() => _stateMachine.Tick();
}
