/*
 * Builds a table of thirteen steps and runs it through a state machine, starting from the saved
 * step. A step's transition number is the position of the next entry, so the order of the table,
 * the saved value and the thresholds compared with Tutorial_Step all have to agree. OnFrame ticks
 * the machine, and Set, which listens to its OnUpdated, reports and saves the index it is given.
 * The private predicates compare current prices with current balances, and the steps call them
 * again at each check.
 */
namespace Quillfen;

/// <summary>Walks a new player once round the loop of mining, selling and buying, and resumes where it was left.</summary>
sealed class Tutorial : Component
{
    /// <summary>The gold that the upgrade house is expected to cost.</summary>
    public const int BuildingGold = 50;

    /// <summary>The gold that each of the first two upgrades is expected to cost.</summary>
    public const int UpgradeGold = 70;

    /// <summary>The step at which it is over.</summary>
    public const int LastStep = 12;

    /// <summary>
    /// Experience stays off through step 2, where the exchanger is bought, and comes on from step
    /// 3.
    /// </summary>
    private const int LastStepWithoutExperience = 2;

    internal required SceneObject?[] _objectsToDisable;
    internal required ResourceType _gold;
    internal required Exchanger _exchanger;
    internal required MultipleTabsUpgradeBuilding _building;

    private readonly PreferencesIntPersistence _persistence = new("Tutorial_Persistence_Data", 0);
    private Resources _resources = null!;
    private AnalyticsEvents _events = null!;
    private Dungeon _dungeon = null!;
    private StateMachine _steps = null!;

    public int Tutorial_Step { get; private set; }

    /// <summary>Skips to the end if the first floor is behind the player.</summary>
    public void Check()
    {
        if (_dungeon.Index > 0)
            _steps.Set(LastStep);
    }

    public bool IsExchangerState() => Tutorial_Step > 0;

    /// <summary>
    /// Turns true at step 5, the one that guides the player to buy the upgrade house.
    /// </summary>
    public bool IsUpgradePlayerState() => Tutorial_Step > 4;

    public bool ReturnFalse() => false;

    protected override void OnCreate()
    {
        _resources = MonoServices.Get<PlayerResources>().Resources;
        _events = MonoServices.Get<AnalyticsEvents>();
        _dungeon = MonoServices.Get<Dungeon>();
        // Clamped because it picks the starting entry of the table below, whose last position is
        // LastStep.
        Tutorial_Step = Math.Clamp(_persistence.Load(), 0, LastStep);

        // Positions count from 0: entry 3 gathers crystals for the upgrade house and leads to 4,
        // which sells them and leads to 5, which buys the house and leads to 6. Inserting a step
        // shifts the later numbers, and also changes what an already saved index means.
        IState[] steps =
        [
            new WaitUntilObjectsDisabledState(1, _objectsToDisable),
            new GuideToCrystalsUntilFull(2, CanPurchaseExchanger, checkCombination: true),
            new GuideToAndPurchaseExchanger(_exchanger, 3),
            new GuideToCrystalsUntilFull(4, CanPurchaseUpgrades, checkCombination: true),
            new GuideToExchangerUntilGold(_exchanger, 5, _gold, BuildingGold, CannotPurchaseUpgrades),
            new GuideToAndPurchaseUpgrades(_building, 6),
            new GuideToCrystalsUntilFull(7, CanPurchaseFirstUpgrade, checkCombination: true),
            new GuideToExchangerUntilGold(_exchanger, 8, _gold, UpgradeGold, CannotPurchaseFirstUpgrade),
            new GuideToAndPurchaseFirstUpgrades(_building, _gold, 9),
            new GuideToCrystalsUntilFull(10, CanPurchaseSecondUpgrade, checkCombination: true),
            new GuideToExchangerUntilGold(_exchanger, 11, _gold, UpgradeGold, CannotPurchaseSecondUpgrade),
            new GuideToAndPurchaseSecondUpgrades(_building, _gold, LastStep),
            new NothingState(),
        ];
        _steps = new StateMachine(steps, steps[Tutorial_Step]);
        _steps.OnUpdated += Set;
    }

    protected override void OnStart() => _steps.Begin();

    protected override void OnFrame()
    {
        // Worked out anew each frame, so a resumed tutorial gets the right value without waiting
        // for a change of step.
        Experience.SHOULD_INCREASE = Tutorial_Step > LastStepWithoutExperience;
        _steps.Tick();
    }

    protected override void OnDestroyed() => _steps.OnUpdated -= Set;

    private void Set(int index)
    {
        // Steps are reported from 1 but saved from 0: index 0 is sent as 01, and index 12 as 13.
        _events.CreateDesignEvent($"Tutorial:Step_{index + 1:00}_Started");
        _persistence.Save(Tutorial_Step = index);
    }

    /// <summary>
    /// Counts each crystal as one gold, because the next step may still sell them: 30 gold and 20
    /// crystals cover a remaining price of 50.
    /// </summary>
    private bool CanPurchaseExchanger() => _resources.GoldPlusCrystalsMoreEqual(_exchanger.Created.Left);

    private bool CanPurchaseUpgrades() => _resources.GoldPlusCrystalsMoreEqual(_building.Created.Left);

    /// <summary>
    /// Counts gold alone, which keeps the selling step going until the crystals have become coins:
    /// 30 gold and 20 crystals still fall short of 50.
    /// </summary>
    private bool CannotPurchaseUpgrades() => _resources.GoldLess(_building.Created.Left);

    private bool CanPurchaseFirstUpgrade() =>
        _resources.GoldPlusCrystalsMoreEqual(_building.BuildingState.Blade.Cost());

    private bool CannotPurchaseFirstUpgrade() => _resources.GoldLess(_building.BuildingState.Blade.Cost());

    private bool CanPurchaseSecondUpgrade() => _resources.GoldPlusCrystalsMoreEqual(_building.BuildingState.Bag.Cost());

    private bool CannotPurchaseSecondUpgrade() => _resources.GoldLess(_building.BuildingState.Bag.Cost());
}
