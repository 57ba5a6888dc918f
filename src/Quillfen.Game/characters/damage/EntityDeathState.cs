/*
 * Plays out a death from Begin, which gives loot and experience, raises the events, drops
 * resources and starts the dying pose. An ordinary monster bursts at once and reaches _onDeath
 * after 1.2 seconds. A boss keeps its body for those 1.2 seconds, and FinishBoss then bursts it,
 * drops the harvest and waits again before calling _onDeath. Both waits share one timer.
 */
namespace Quillfen;

/// <summary>A monster's end: it pays out, bursts, and is handed back to its owner. A trophy marks a boss.</summary>
sealed class EntityDeathState : StateBase
{
    private const float DyingTime = 1.2f;
    private const float BossAftermath = 3.45f;
    private const float BossExplosionScale = 4;

    private readonly Animator? _animator;
    private readonly WaitAndExecute _waitAndExecute;
    private readonly Action _onDeath;
    private readonly ResourceDrop? _resourceDrop;
    private readonly SceneObject _visuals;
    private readonly Emitter _explosionParticles;
    private readonly TrophyName? _trophy;
    private readonly DropTableSettings? _dropTableSettings;
    private readonly int _experienceGain;

    public EntityDeathState(
        Animator? animator,
        Component host,
        ResourceDropSettings dropSettings,
        Action onDeath,
        SceneObject visuals,
        Emitter explosionParticles,
        TrophyName? trophy,
        DropTableSettings? dropTableSettings,
        int experienceGain
    )
    {
        (_animator, _onDeath, _visuals, _explosionParticles) = (animator, onDeath, visuals, explosionParticles);
        (_trophy, _dropTableSettings, _experienceGain) = (trophy, dropTableSettings, experienceGain);
        _waitAndExecute = new WaitAndExecute(host);
        // Without a resource type there is no drop object. That also rules out loot and
        // experience, which take their position from its pivot.
        if (dropSettings.Type is not null)
            _resourceDrop = new ResourceDrop(host, dropSettings, checkForGoldenBagEffect: true);
        // Done here and not in Begin, so that the scale is multiplied once however often the state
        // is entered.
        if (trophy is not null)
            explosionParticles.Owner.LocalScale *= BossExplosionScale;
    }

    public static event Action? OnDeath;
    public static event Action<TrophyName>? OnBossDeath;

    public override void Begin(bool starting)
    {
        DropLootAndExperience();
        OnDeath?.Invoke();
        if (_trophy is not null)
            Award(_trophy);
        DropResources();
        _animator?.Set(CharacterParameters.Dead, true);
        if (_trophy is null)
            Explode();
        // The callback is chosen by the trophy: with one, _onDeath has to wait for FinishBoss.
        _waitAndExecute.Begin(DyingTime, _trophy is null ? _onDeath : FinishBoss);
    }

    /// <summary>
    /// Clears the pose, so that an animator which is used again does not stay in it.
    /// </summary>
    public override void End() => _animator?.Set(CharacterParameters.Dead, false);

    private static void Award(TrophyName trophy)
    {
        OnBossDeath?.Invoke(trophy);
        // Listeners have heard of the boss by now, but without a town builder neither the trophy
        // nor the milestone is recorded.
        if (MonoServices.GetOptional<TownBuilder>() is not { } townBuilder)
            return;
        townBuilder.Town?.NextFloorGate?.Trophies.Unlock(trophy);
        FloorMilestone.Reach("98_BossKilled");
    }

    private void DropLootAndExperience()
    {
        // The pivot is where things fall, so nothing is dropped without one.
        if (_resourceDrop?.DropSettings.DropPivot is not { } pivot)
            return;
        if (_dropTableSettings is not null)
            MonoServices.Get<DropTable>().DropIfCan(_dropTableSettings, pivot);
        if (_experienceGain > 0)
            MonoServices.Get<ExperienceDropper>().Drop(pivot.Position, _experienceGain);
    }

    private void DropResources()
    {
        _resourceDrop?.Drop(isTree: false);
        if (_resourceDrop is { DropSettings.DropKey: true })
            _resourceDrop.DropKey();
    }

    private void Explode()
    {
        _visuals.Active = false;
        _explosionParticles.Play();
    }

    private void FinishBoss()
    {
        Explode();
        _resourceDrop?.DropHarvest();
        // Begun from the timer's own callback, so the boss is handed back 4.65 seconds after its
        // death: 1.2 and then 3.45.
        _waitAndExecute.Begin(BossAftermath, _onDeath);
    }
}
