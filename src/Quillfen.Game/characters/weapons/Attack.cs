namespace Quillfen;

enum WeaponRarity
{
    Common,
    Magical,
    Rare,
    Legendary,
}

/// <summary>One step of a combo. The clips' lengths time the swing; the durations are only the author's notes.</summary>
readonly record struct AttackComboSettings
{
    public required Clip AttackClip { get; init; }
    public required Clip RecoveryClip { get; init; }
    public ITemplate<Audio>? AudioPrefab { get; init; }
    public float StartupDuration { get; init; }
    public float ActiveDuration { get; init; }
    public float RecoveryDuration { get; init; }
}

/// <summary>The definition of one weapon: who it is, what its perk is, how it swings and how far it is upgraded.</summary>
abstract partial class Attack
{
    internal required string _name;
    internal required string _weaponType;
    internal required WeaponRarity _rarity;
    internal required string _eventName;
    internal required string _eventWeaponName;
    internal required Sprite _icon;
    internal Color _color = Color.White;
    internal int _level = 1;
    internal float _scrollPercentage = 0;

    internal float _extraDamage = 0;
    internal float _extraSpeed = 0;
    internal int _extraCombo = 0;
    internal int _extraResources = 0;
    internal float _extraHealth = 0;

    internal required EntityDamageSettings _damageMultiplierSettings;

    /// <summary>The first is the model in the hero's hand.</summary>
    internal required ITemplate<SceneObject>[] _weaponLevelPrefabVisualization;

    public string Name => _name;
    public string WeaponType => _weaponType;
    public WeaponRarity Rarity => _rarity;
    public Sprite Icon => _icon;
    public Color Color => _color;
    public int Level => _level;

    /// <summary>Where the weapons screen must scroll to show this weapon.</summary>
    public float ScrollPercentage => _scrollPercentage;

    public float ExtraDamage => _extraDamage;
    public float ExtraSpeed => _extraSpeed;
    public int ExtraCombo => _extraCombo;
    public int ExtraResources => _extraResources;
    public float ExtraHealth => _extraHealth;

    /// <summary>What the hero's own damage is multiplied by, before upgrades and perks.</summary>
    public float Damage => _damageMultiplierSettings.Damage;

    /// <summary>The whole multiplier, with upgrades and perks.</summary>
    public float Power => Damage + UpgradeableDamage + ExtraDamage;

    /// <summary>The label of its first perk, or no text.</summary>
    public string PerkText =>
        field ??= this switch
        {
            { _extraDamage: > float.Epsilon } => $"+{_extraDamage:F0} Damage",
            { _extraSpeed: > float.Epsilon } => $"+{_extraSpeed:F1} Speed",
            { _extraCombo: > 0 } => $"+{_extraCombo} Combo",
            { _extraResources: > 0 } => $"+{_extraResources} Resources",
            { _extraHealth: > float.Epsilon } => $"+{_extraHealth:F0} Health",
            _ => "",
        };

    /// <summary>What the keys of this weapon's records begin with.</summary>
    public string SaveName => $"{_name}_{_weaponType}_{_rarity}";

    public bool HasPerk() => PerkText.Length > 0;

    public ITemplate<SceneObject>? GetVisualizationPrefabBasedOnLevel() =>
        _weaponLevelPrefabVisualization.FirstOrDefault();
}
