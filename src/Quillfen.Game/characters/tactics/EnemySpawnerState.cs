/*
 * Lets out one monster per interval while fewer than Limit are counted, and turns idle when no
 * target is near. Increment counts a monster in, and the Decrement handed to it counts it out.
 */
namespace Quillfen;

readonly record struct EnemySpawnerSettings
{
    public required SceneObject Pivot { get; init; }
    public required int Limit { get; init; }
    public required float SpawnEvery { get; init; }
    public required ITemplate<RoomSpawnable>?[] Spawnables { get; init; }
}

/// <summary>A nest letting out monsters while a target is near. Each engagement counts toward the limit afresh.</summary>
sealed class EnemySpawnerState(Senses senses, EnemySpawnerSettings settings) : StateBase
{
    private int _current;
    private float _timer;

    public override void Begin(bool starting)
    {
        RestIfAlone();
        (_current, _timer) = (0, 0);
    }

    public override void Tick()
    {
        RestIfAlone();
        // The timer stands still at the limit, so a freed place is filled only after the rest of
        // the interval.
        if (_current >= settings.Limit)
            return;
        _timer += Clock.Delta;
        if (_timer < settings.SpawnEvery)
            return;
        _timer = 0;
        Spawn();
    }

    public void Increment() => _current = int.CreateSaturating(_current + 1L);

    /// <summary>
    /// Begin zeroes the count while earlier monsters may still hold this callback, so it must not
    /// fall below 0.
    /// </summary>
    public void Decrement() => _current = Math.Max(_current - 1, 0);

    private void RestIfAlone()
    {
        if (senses.NearestTarget(isInsideTown: false) is null)
            Machine.Set<EnemyIdleState>();
    }

    private void Spawn()
    {
        if (settings.Spawnables is [] || settings.Spawnables.Random() is not { } template)
            return;
        var monster = template.Create(MonoServices.Get<DungeonBuilder>().Instantiated[0].Owner);
        // Counted before Spawn, so that a Decrement raised during it has something to take away.
        Increment();
        monster.Spawn(settings.Pivot.Position, Decrement, rotate: false);
    }
}
