namespace Quillfen;

/// <summary>A nest that stays where it is and lets other monsters out.</summary>
sealed class SpawnerMonster : MonsterBase
{
    internal required EnemySpawnerSettings _spawnerSettings;

    // Only melee monsters show damage numbers.
    public static event Action<float, SceneObject>? OnDamaged
    {
        add { }
        remove { }
    }

    // It never spawns at a hero in town, so it must not wake for one: the two states would call each other for ever.
    protected override IState[] BuildStates() =>
        [
            new EnemyIdleState(Senses, typeof(EnemySpawnerState), isInsideTown: false),
            BuildDeathState(),
            KnockbackState,
            new EnemySpawnerState(Senses, _spawnerSettings),
        ];
}
