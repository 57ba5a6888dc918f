namespace Quillfen;

readonly record struct AttackSystemSettings
{
    /// <summary>The hand that the weapon's model goes in.</summary>
    public required SceneObject Holder { get; init; }

    /// <summary>A stand-in model, which the equipped weapon's replaces.</summary>
    public SceneObject? StartingPrefab { get; init; }
    public MeshView? Filter { get; init; }
    public Renderer? Renderer { get; init; }

    /// <summary>The attacks that take turns. The first slot is filled with the equipped weapon's.</summary>
    public required Attack[] Attacks { get; init; }
}

/// <summary>Keeps the equipped weapon in the hero's hand, and swings it at whatever comes within reach.</summary>
sealed class AttackSystem : IDisposable
{
    private readonly AttackSystemSettings _settings;
    private readonly IEntityDamage _baseDamage;
    private readonly Animator _animator;
    private readonly Component _behaviour;
    private readonly SceneObject _host;
    private readonly DamageableTeam _damagerTeam;
    private readonly Weapons _weapons;
    private readonly WalkedInZone? _walkedInZone;
    private SceneObject? _weaponPrefab;
    private Routine? _watch;
    private int _index;

    public AttackSystem(
        AttackSystemSettings settings,
        IEntityDamage baseDamage,
        Animator animator,
        Component behaviour,
        SceneObject host,
        DamageableTeam damagerTeam,
        Weapons weapons,
        WalkedInZone? walkedInZone
    )
    {
        (_settings, _baseDamage, _animator, _behaviour) = (settings, baseDamage, animator, behaviour);
        (_host, _damagerTeam, _weapons, _walkedInZone) = (host, damagerTeam, weapons, walkedInZone);
        var equipped = weapons.Equipped ?? throw new InvalidOperationException("The hero has no weapon to hold.");
        Current = equipped.Attack;
        Change(equipped);
        weapons.OnEquipped += Change;
        weapons.OnUpgraded += UpdateMeshVisualization;
    }

    public Attack Current { get; private set; }

    // A new hero takes the weapon over a moment before the old one is destroyed.
    private bool HoldsWeapon => Current.Wielder == _behaviour;

    public void Change(Weapon weapon)
    {
        _settings.Attacks[0] = weapon.Attack;
        Wield(weapon.Attack);
        UpdateMeshVisualization(weapon.Attack);
    }

    /// <summary>Renews the model in the hand. Upgrading a weapon that is not in it changes nothing there.</summary>
    public void UpdateMeshVisualization(Attack attack)
    {
        if (attack != _settings.Attacks[0])
            return;
        _settings.StartingPrefab?.Destroy();
        _weaponPrefab?.Destroy();
        _weaponPrefab = attack.GetVisualizationPrefabBasedOnLevel()?.Create(_settings.Holder);
        if (_walkedInZone is not null)
            _weaponPrefab?.FindBelow<LightsaberScaleAnimation>()?.Initialize(_walkedInZone);
    }

    public void Begin()
    {
        Stop();
        _watch = _behaviour.Run(Co_Watch());
    }

    /// <summary>Starts no more swings. One that has begun is finished.</summary>
    public void Stop() => _watch?.Stop();

    public bool Available() => Current.Available();

    public void Attack(Action? onCompleted) => Current.Begin(onCompleted);

    public void ManuallyAttack() => ManuallyAttack(Next);

    public void ManuallyAttack(Action? onCompleted)
    {
        if (!Current.Attacking)
            Attack(onCompleted);
    }

    public void Next()
    {
        _index = (_index + 1) % _settings.Attacks.Length;
        Wield(_settings.Attacks[_index]);
        if (!Available() && _index != 0)
            (_index, Current) = (0, _settings.Attacks[0]);
    }

    public void Dispose()
    {
        _weapons.OnEquipped -= Change;
        _weapons.OnUpgraded -= UpdateMeshVisualization;
        PutAway();
    }

    private void Wield(Attack attack)
    {
        PutAway();
        Current = attack;
        attack.Initialize(_baseDamage, _animator, _behaviour, _host, _damagerTeam);
    }

    private void PutAway()
    {
        if (HoldsWeapon)
            Current.Uninitialize();
    }

    private IEnumerator<Wait> Co_Watch()
    {
        while (HoldsWeapon)
        {
            if (Available())
                ManuallyAttack();
            yield return Wait.Frame;
        }
    }
}
