namespace Quillfen;

/// <summary>One kind of resource: its names, its looks, and the templates that show it on the move.</summary>
sealed class ResourceType
{
    internal required string _name;
    internal string _nameForQuest = "";
    internal string _upgradeIconText = "<sprite=\"Text_Icons\" name=\"text_coin_black_outline\">";
    internal Sprite? _sprite;
    internal Mesh? _mesh;
    internal Material _particleMaterial = Material.Plain;
    internal ITemplate<UI_Particle> _ui_particle = null!;
    internal ITemplate<UI_Particle> _ui_multiple_particle = null!;
    internal ITemplate<Particle> _particle = null!;
    internal ITemplate<Particle> _particleB = null!;
    internal ITemplate<PlaceableObject>? _placeable;

    public string Name => _name;

    public string NameForQuest => _nameForQuest;

    /// <summary>The inline sprite that stands beside a price.</summary>
    public string UpgradeIconText => _upgradeIconText;

    public Sprite? Sprite => _sprite;

    public Mesh? Mesh => _mesh;

    public Material ParticleMaterial => _particleMaterial;

    /// <summary>The icon flight of a payment.</summary>
    public ITemplate<UI_Particle> UI_Particle => _ui_particle;

    /// <summary>The icon flight of loot.</summary>
    public ITemplate<UI_Particle> UI_Multiple_Particle => _ui_multiple_particle;

    /// <summary>The pieces that fly to whoever earned them.</summary>
    public ITemplate<Particle> Particle => _particle;

    /// <summary>The pieces that lie on the ground until they are picked up.</summary>
    public ITemplate<Particle> ParticleB => _particleB;

    /// <summary>The item that stands for it in a pile.</summary>
    public ITemplate<PlaceableObject>? Placeable => _placeable;

    /// <summary>Storages build their save keys from this text, so it must never change.</summary>
    public override string ToString() => $"{Name} (Quillfen.ResourceType)";
}
