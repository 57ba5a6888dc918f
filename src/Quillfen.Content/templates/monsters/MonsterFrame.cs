namespace Quillfen.Content;

/// <summary>What every monster has, whatever its way of fighting: a model, a body, senses, and something to drop.</summary>
sealed class MonsterFrame
{
    private const float PeaceTime = 6;
    private const float RefillTime = 5;

    /// <summary>To each unit of its radius. The hero's is 1, so he can only just shoulder past the smallest.</summary>
    private const float Mass = 6;
    private const float Immovable = 1000;

    /// <param name="radius">Of its body. The model keeps its own size.</param>
    public MonsterFrame(MonsterLook look, MonsterStats stats, int floor, float radius)
    {
        (Stats, Floor, Radius) = (stats, floor, radius);
        Owner = new SceneObject(look.Name);
        Model = Owner.Adopt(look.Build(MonsterColors.ByFloor[floor]));
    }

    public SceneObject Owner { get; }
    public CharacterModel Model { get; }
    public MonsterStats Stats { get; }
    public int Floor { get; }
    public float Radius { get; }

    public MonsterColors Colors => MonsterColors.ByFloor[Floor];
    public SpeedSettings Speed => new() { Current = Stats.Speed };
    public EntityDamageSettings Damage => new() { Damage = Stats.Damage };

    private float Height => Model.Height * Model.Owner.LocalScale.Y;

    /// <summary>Puts a kind's own component on the frame, and fills in all that the kinds share.</summary>
    /// <param name="burst">What it comes apart in, if not blobs of its own colour.</param>
    /// <param name="bang">The sound of that.</param>
    public T Assemble<T>(T monster, Emitter? burst = null, Sound? bang = null)
        where T : MonsterBase
    {
        Owner.AddTrunk(Radius, Height, GameLayers.Monsters);
        monster._rigidbody = Owner.Add(new Body { Mass = Stats.Weight is null ? Immovable : Mass * Radius });
        monster._animator = Model.Animator;
        monster._visuals = Model.Owner;
        monster._explosionParticle = Owner.Adopt(burst ?? Sparks.Burst(Colors.Hide, Radius), Vector3.UnitY * 0.6f);
        monster._ui_health = HealthBars.AddHostile(Owner, Height + 1.1f, length: 64 * Radius);
        monster._healthSettings = new() { Starting = Stats.Health, Maximum = Stats.Health };
        monster._damageableSettings = Vulnerability();
        monster._checkerSettings = new()
        {
            Transform = Owner,
            Radius = Stats.Sight,
            Layers = GameLayers.Hero | GameLayers.Folk,
        };
        monster._regenerationSettings = new() { Duration = RefillTime };
        monster._damagedAddEffectSettings = new() { Duration = PeaceTime };
        monster._dropSettings = Drops.Of(ResourceTypes.Gold, Owner, Stats.Gold);
        monster._dropTableSettings = Stats.Gold > 0 ? Loot.OfMonsters : null;

        Owner.Add(monster);
        Owner.Add(new Demise());
        Owner.Add(new Bang { Vanishing = Model.Owner, Sound = bang ?? Sounds.MonsterBurst });
        if (monster is not MeleeEnemy { _specialEntrance: true })
            Owner.AddSpringingUp(Model, Radius);
        if (monster is ChasingMonster)
            Model.Owner.Add(new EasedTurn { Briskness = 14 / Radius });
        return monster;
    }

    private DamageableSettings Vulnerability() =>
        new()
        {
            Team = DamageableTeam.Enemy,
            Pivot = Owner,
            Effects = Owner.AddHitEffects(Model, Coats.Struck, Palette.Lemon),
            Sfx = Sfx.Of(Sounds.MonsterHit),
            ShouldVibrate = true,
            ShouldKnockback = Stats.Weight is not null,
            Weight = Stats.Weight ?? 0,
            ExtraCollisionDistance = Radius,
        };
}
