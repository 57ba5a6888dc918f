/*
 * Turns hits on a harvest node into drops. Damage and DamageByWorker both go through TakeHit,
 * which plays the effects and has CalculateDropAmount use up the node's groups; PrepareDrop then
 * hands the amount to the ResourceDrop. Progress lives in the Harvestable, whose Index is the next
 * group to take. A cage keeps Damageable false until its OnCompleted fires, and Dispose detaches
 * from that event.
 */
namespace Quillfen;

/// <summary>
/// How a node takes hits. Monsters never mine, a cage refuses everyone, and a full bag refuses crystals.
/// </summary>
sealed class CrystalDamageable : IDamageable, IDisposable
{
    private static readonly Vector3 CagePosition = new(0, 0, 0.37f);

    private readonly Resources _resources = MonoServices.Get<PlayerResources>().Resources;
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
    private readonly Harvestable _harvestable;
    private readonly DamageableSettings _settings;
    private readonly ResourceDrop _drop;
    private readonly HarvestAnimation _animation;
    private readonly HarvestType _harvestType;
    private readonly ChestType _chestType;
    private readonly SceneObject _transform;
    private readonly Cage? _cage;

    public CrystalDamageable(
        Harvestable harvestable,
        DamageableSettings settings,
        ResourceDrop drop,
        HarvestAnimation animation,
        HarvestType harvestType,
        CageSettings cageSettings,
        SceneObject transform,
        ChestType chestType
    )
    {
        (_harvestable, _settings, _drop, _animation) = (harvestable, settings, drop, animation);
        (_harvestType, _transform, _chestType) = (harvestType, transform, chestType);
        // Without both the flag and a prefab there is no cage, and the node can be hit from the
        // start.
        if (cageSettings is not { UseCage: true, CagePrefab: { } cage })
            return;
        Damageable = false;
        _cage = transform.Adopt(cage.Build(), CagePosition);
        _cage.OnCompleted += SetDamageableTrue;
    }

    /// <summary>With the pivot of the node that the full bag turned down.</summary>
    public static event Action<SceneObject>? OnTriedHarvestButFull;

    public event Action? OnDamaged;

    /// <summary>False while it is caged.</summary>
    public bool Damageable { get; private set; } = true;

    public DamageableTeam DamageableTeam => _settings.Team;

    public bool IsSpecial => _settings.SpecialAttack;

    /// <summary>
    /// Asking is not free of effects: RefuseForFullBag may raise OnTriedHarvestButFull. Monsters
    /// and cages are ruled out before it, so neither sets off the announcement.
    /// </summary>
    public bool CanDamage(DamageableTeam damagerTeam, bool isInsideTown) =>
        damagerTeam != DamageableTeam.Enemy && Damageable && !RefuseForFullBag() && _harvestable.Available;

    public void Damage(SceneObject? entity, float damage, KnockbackSettings knockbackSettings)
    {
        if (!Damageable || RefuseForFullBag())
            return;
        // Here the node's own resource type is full. The hero is told, but the hit still goes
        // ahead, unlike a refusal by RefuseForFullBag.
        if (_spawnedPlayer.IsBagLimited() && _resources.GetHasReachedMaximum(_drop.DropSettings.Type))
            AnnounceFullBag();

        int amount = TakeHit(damage, worker: false);
        // The weapon's bonus is added once per hit, not per group: groups worth 3 and a bonus of 2
        // drop 5. No weapon adds nothing.
        PrepareDrop(amount + (MonoServices.Get<Weapons>().Equipped?.Attack.ExtraResources ?? 0));
        _drop.Drop(_animation.IsTree);
        MonoServices.Get<HapticsWithTimer>().TinyVibrate();
    }

    public void DamageByWorker(float damage, SceneObject pivot, CompositeResourceStorage storage)
    {
        if (!Damageable)
            return;
        // Workers skip the bag checks and get no weapon bonus.
        PrepareDrop(TakeHit(damage, worker: true));
        _drop.DropForWorker(pivot, storage);
        if (_harvestType == HarvestType.Chest)
            MonoServices.GetOptional<UI_ReachedGoal>()?.Show();
    }

    /// <summary>Takes a group for each point of damage, begun or whole, and returns what they held.</summary>
    public int CalculateDropAmount(float damage, bool worker)
    {
        int sum = 0;
        // With groups of 2, 3 and 4, Index at 1 and damage of 2.5, it takes 3 and 4, depletes the
        // node and returns 7. Damage of zero takes nothing.
        for (int taken = 0; taken < damage; taken++)
        {
            sum += _harvestable.Groups[_harvestable.Index++];
            // Index has already moved on, so 1 means that the first group has just been taken.
            if (_harvestable.Index == 1 && _harvestType == HarvestType.Chest)
                ReportChestOpened();
            // Must come before Deplete, which sets Index back to 0.
            _animation.Animate(_harvestable.Index, _harvestType);

            if (_harvestable.Index >= _harvestable.Groups.Length)
            {
                Deplete(worker);
                // Index is 0 again by now, so going on would take groups from a spent node.
                break;
            }
        }
        return sum;
    }

    public void TryPlayEffects()
    {
        if (_settings.ShouldScreenShake)
            MonoServices.Get<CameraShaker>().Shake();
        if (_settings.ShouldVibrate)
            Haptics.Vibrator<TinyVibrator>().Vibrate();

        // It sounds from the node, so that a worker on a far island is not heard.
        _settings.Sfx.PlayAt(_transform.Position);
    }

    public void SetDamageableTrue()
    {
        _cage?.Owner.Destroy();
        Damageable = true;
    }

    public void Dispose() => _cage?.OnCompleted -= SetDamageableTrue;

    private bool RefuseForFullBag()
    {
        // Everything except chests and stone counts as crystal here, trees included.
        bool isCrystal = _harvestType != HarvestType.Chest && !_animation.IsStone;
        if (!isCrystal || !_resources.GetHasReachedMaximum() || !_spawnedPlayer.IsBagLimited())
            return false;
        AnnounceFullBag();
        return true;
    }

    private void AnnounceFullBag()
    {
        if (_settings.Pivot is { } pivot)
            OnTriedHarvestButFull?.Invoke(pivot);
    }

    private int TakeHit(float damage, bool worker)
    {
        // Raised before any group is taken, so listeners still see the Index from before the hit.
        OnDamaged?.Invoke();
        TryPlayEffects();
        // With DamageAlways1 each hit takes one group, however strong it is.
        return CalculateDropAmount(_settings.DamageAlways1 ? 1 : damage, worker);
    }

    private void PrepareDrop(int amount)
    {
        // The harvestable gets the amount first, because its DropSettings are read on the next
        // line. Both must happen before the drop.
        _harvestable.UpdateDropAmount(amount);
        _drop.UpdateSettings(_harvestable.DropSettings);
    }

    private void ReportChestOpened()
    {
        string level = MonoServices.Get<Dungeon>().GetLevelName();
        MonoServices.Get<AnalyticsEvents>().CreateDesignEvent($"{_chestType}_Chest_Opened:{level}");
    }

    private void Deplete(bool worker)
    {
        // Back to the first group, ready for when the node becomes available again.
        _harvestable.Index = 0;
        _harvestable.InvokeHarvested();
        if (!worker)
            _harvestable.InvokeHarvestedByPlayer();
        // Set after the events, so their listeners still find the node available, and anything
        // they assign to Available is overwritten.
        _harvestable.Available = false;
        // This runs inside TakeHit, so the key drops before the resources of the same hit.
        if (_drop.DropSettings.DropKey)
            _drop.DropKey();
    }
}
