namespace Quillfen;

/// <summary>The hero's fall, and the moment it lies there before it is replaced.</summary>
sealed class PlayerDeathState(
    Animator animator,
    Component host,
    Action onDeath,
    StackingInventory inventory,
    ITemplate<Audio>? audio
) : StateBase
{
    private const float DyingTime = 1.9f;
    private const float SpillDelay = 0.8f;
    private const float SpillSpeed = 80;

    private readonly WaitAndExecute _waitAndExecute = new(host);

    public override void Begin(bool starting)
    {
        animator.Set(CharacterParameters.Dead, true);
        var events = MonoServices.Get<AnalyticsEvents>();
        events.CreateDesignEvent("World:Player_Dies");
        events.CreateDesignEvent(MonoServices.Get<Dungeon>().GetLevelName() + ":Player_Dies");
        _waitAndExecute.Begin(DyingTime, onDeath);
    }

    public override void End() => animator.Set(CharacterParameters.Dead, false);

    /// <summary>Spills pieces worth a whole balance from the carried pile, for the hero to pick up.</summary>
    public void Drop(IResource resource)
    {
        if (resource.Balance <= 0)
            return;
        var type = resource.Get();
        var from = inventory.Owner.Position;
        type.Particle?.Get().PlayAndGainPlayer(from, SpillDelay, SpillSpeed, resource.Balance, type, audio);
    }
}
