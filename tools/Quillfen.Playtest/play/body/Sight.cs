namespace Quillfen.Playtest;

/// <summary>What the bot knows of the loaded scene. Looking changes nothing.</summary>
static class Sight
{
    private const float Everywhere = 1000;

    private static readonly SceneLocal<List<Collider>> Found = new(() => []);
    private static readonly SceneLocal<Dictionary<Type, Component?>> Fixtures = new(() => []);

    public static bool HasHero => One<SpawnedPlayer>().Player is not null;

    public static Player Hero => One<SpawnedPlayer>().Player!;

    public static Vector3 Here => Hero.Owner.Position.Flat();

    /// <summary>Whether the hero is at large, and not dead, in a building or held by a cut scene.</summary>
    public static bool HeroIsFree => Hero.StateMachine.Current is MovableByJoystickState or EntityKnockbackState;

    public static bool InTown => One<IsPlayerInTown>().InsideTown;

    public static Room Town => One<TownBuilder>().Town!;

    /// <summary>Counted from 1.</summary>
    public static int Floor => One<Dungeon>().Index + 1;

    public static bool OnLastFloor => !One<Dungeon>().IsNextGonnaBeAvailable();

    public static bool TutorialIsOver => One<Tutorial>().Tutorial_Step >= Tutorial.LastStep;

    public static bool BossIsBeaten => Town.NextFloorGate!.Trophies._trophies[Floor - 1].Unlocked;

    /// <summary>The chain's live quest.</summary>
    public static Quest? Quest => One<SingleQuests>().Current;

    /// <summary>Something of which the scene has exactly one, from its load to its end.</summary>
    public static T One<T>()
        where T : Component => Maybe<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? Maybe<T>()
        where T : Component
    {
        if (!Fixtures.Value.TryGetValue(typeof(T), out var fixture))
            Fixtures.Value[typeof(T)] = fixture = Scene.FindAll<T>(includeInactive: true).FirstOrDefault();
        return (T?)fixture;
    }

    /// <summary>Those things of a kind that have a collider in play round the hero, nearest first.</summary>
    public static List<T> Around<T>(Layers layers, float radius = Everywhere)
        where T : Component
    {
        List<T> things = [];
        Colliders.InSphere(Here, radius, Found.Value, layers);
        foreach (var collider in Found.Value)
        {
            if (collider.Owner.FindAbove<T>() is { } thing && thing.Exists() && !things.Contains(thing))
                things.Add(thing);
        }
        things.Sort(static (a, b) => DistanceTo(a).CompareTo(DistanceTo(b)));
        return things;
    }

    public static List<MonsterBase> Monsters(float radius = Everywhere) =>
        Around<MonsterBase>(GameLayers.Monsters, radius)
            .FindAll(static monster => monster is not NPC && monster.Health.Current > 0);

    public static List<Harvest> Nodes(float radius = Everywhere) => Around<Harvest>(GameLayers.Nodes, radius);

    public static float DistanceTo(IScenePart thing) => DistanceTo(thing.Owner.Position);

    public static float DistanceTo(Vector3 point) => (point - Here).Flat().Length();

    /// <summary>Whether the hero's swings would do anything to a node just now.</summary>
    public static bool CanMine(Harvest node) =>
        node.Exists()
        && node.Harvestable is { Available: true, CrystalDamageable.Damageable: true }
        && (node._type == HarvestType.Chest || node._animation.IsStone || !BagIsFull);

    public static bool BagIsFull => Purse.All.GetHasReachedMaximum() && One<SpawnedPlayer>().IsBagLimited();

    public static bool IsCrystal(ResourceType type) => !One<PlayerResources>().IsException(type);

    /// <summary>What the hero's own damage is multiplied by with a weapon.</summary>
    public static float MightOf(Attack weapon) => weapon.Damage + weapon.UpgradeableDamage + weapon.ExtraDamage;
}
