namespace Quillfen;

/// <summary>Points at the nearest crystal until a condition holds, or else until the bag is full.</summary>
sealed class GuideToCrystalsUntilFull(int transition, Func<bool> combination, bool checkCombination)
    : GuideStep(transition)
{
    private readonly HarvestableCrystals _crystals = MonoServices.Get<HarvestableCrystals>();

    protected override bool IsDone => checkCombination ? combination() : Resources.GetHasReachedMaximum();

    protected override void Guide() => PointAt(_crystals.GetClosest());
}

/// <summary>Points at the exchanger until the hero holds an amount, and that covers the price to come.</summary>
sealed class GuideToExchangerUntilGold(
    Exchanger exchanger,
    int transition,
    ResourceType type,
    int amount,
    Func<bool> goBack
) : GuideStep(transition)
{
    protected override bool IsDone => Hero is not null && Has(amount, type) && !goBack();

    protected override void Guide() => PointAt(exchanger.Owner);
}

/// <summary>Watches the bag fill. It leads nowhere, and the tutorial does without it.</summary>
sealed class GuideToCrystalAndExchangerUntilBalance : StateBase
{
    public bool IsFull { get; private set; }

    public override void Begin(bool starting) => Tick();

    public override void Tick() => IsFull = MonoServices.Get<PlayerResources>().Resources.GetHasReachedMaximum();
}
