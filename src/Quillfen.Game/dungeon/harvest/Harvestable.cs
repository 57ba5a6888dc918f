/*
 * Works out how much a node yields and how large it looks, and owns the CrystalDamageable that
 * takes the hits. Initialize must run before Damageable or Groups is used; it reads the resource's
 * multiplier and keeps following it until the node is destroyed. The two harvested events are
 * raised through the Invoke methods, and Harvest answers them.
 */
namespace Quillfen;

/// <summary>A node's yield, cut into groups, and the target that hits land on.</summary>
sealed class Harvestable : Component, IDamageableProvider
{
    /// <summary>The yields at which the node has its smallest and its largest scale.</summary>
    internal Vector2 _gainMinMax = Vector2.Zero;
    internal Vector2 _scaleMinMax = Vector2.One;
    internal required ResourceDropSettings _dropSettings;
    internal required DamageableSettings _damageableSettings;

    private HarvestSettings _settings = null!;
    private IResource? _currentResource;

    public event Action? OnHarvested;
    public event Action? OnHarvestedByPlayer;

    public int[] Groups { get; private set; } = [];

    /// <summary>The next group to be taken.</summary>
    public int Index { get; set; }

    public bool Available { get; set; }

    public ResourceType ResourceType { get; private set; } = null!;

    public CrystalDamageable CrystalDamageable { get; private set; } = null!;

    public IDamageable Damageable => CrystalDamageable;

    public SceneObject transform => Owner;

    public ResourceDropSettings DropSettings => _dropSettings;

    public DamageableSettings DamageableSettings => _damageableSettings;

    public void Initialize(
        ResourceType type,
        HarvestAnimation animation,
        HarvestSettings settings,
        HarvestType harvestType,
        CageSettings cageSettings,
        ChestType chestType
    )
    {
        (ResourceType, _settings) = (type, settings);
        _currentResource = MonoServices.Get<PlayerResources>().Resources.Get(type);
        UpdateGains(_currentResource.Multiplier);
        // A multiplier that changes while the node stands cuts the yield anew. Each call to
        // Initialize adds a subscription and OnDestroyed removes one, so it should be called once
        // per node.
        _currentResource.OnMultiplierUpdated += UpdateGains;

        var drop = new ResourceDrop(this, _dropSettings, checkForGoldenBagEffect: true);
        CrystalDamageable = new(
            this,
            _damageableSettings,
            drop,
            animation,
            harvestType,
            cageSettings,
            Owner,
            chestType
        );
    }

    public void UpdateGains(float multiplier)
    {
        // Rounded up, so a fraction still pays: a Balance of 10 at 1.25 gives 13, which is split
        // by a Health of 4. With gains from 10 to 20 and scales from 1 to 2, 13 is 0.3 of the way,
        // so the scale is 1.3. Index is left alone, so groups already taken stay taken.
        int gain = Maths.RoundUp(_settings.Balance * multiplier);
        Groups = gain.Split(_settings.Health);
        float size = Maths.Progress(_gainMinMax.X, _gainMinMax.Y, gain);
        Owner.LocalScale = new Vector3(Maths.Mix(_scaleMinMax.X, _scaleMinMax.Y, size));
    }

    /// <summary>
    /// Puts a changed copy in place of the settings, so whoever reads DropSettings afterwards sees
    /// the new amount.
    /// </summary>
    public void UpdateDropAmount(int amount) => _dropSettings = _dropSettings with { Amount = amount };

    public void InvokeHarvested() => OnHarvested?.Invoke();

    public void InvokeHarvestedByPlayer() => OnHarvestedByPlayer?.Invoke();

    /// <summary>A node reacts to each group that it loses, not to the swing.</summary>
    public void Animate() { }

    protected override void OnDestroyed()
    {
        // The resource is shared through PlayerResources, so a handler left behind would go on
        // resizing a destroyed node. The null checks cover a node destroyed before Initialize ran.
        _currentResource?.OnMultiplierUpdated -= UpdateGains;
        CrystalDamageable?.Dispose();
    }
}
