/*
 * Keeps one object under a pivot and saves whether it is there. The constructor reads the record
 * and puts the object back if it was held before. Add and Remove then keep Holsteable, Has and the
 * record in step, and raise an event for listeners.
 */
namespace Quillfen;

readonly record struct HolsterSettings
{
    /// <summary>The key of its record.</summary>
    public required string Name { get; init; }
    public required SceneObject Pivot { get; init; }
    public required ITemplate<SceneObject> Prefab { get; init; }
}

readonly record struct HolsterData(bool Has);

/// <summary>A place on the hero for one thing, which stays there through deaths and restarts.</summary>
sealed class Holster
{
    private readonly HolsterSettings _settings;
    private readonly RecordPersistence<HolsterData> _persistence;

    public Holster(HolsterSettings settings)
    {
        _settings = settings;
        _persistence = new(settings.Name, new HolsterData(Has: false));
        // No one can have subscribed to OnAdded yet, so an owner has to read Has to learn of a
        // restored object.
        if (_persistence.Load().Has)
            ForceAdd();
    }

    public event Action? OnAdded;
    public event Action? OnRemoved;

    public SceneObject? Holsteable { get; private set; }
    public bool Has { get; private set; }

    public void Add()
    {
        if (!Has)
            ForceAdd();
    }

    public void ForceAdd()
    {
        Holsteable = _settings.Prefab.Create(_settings.Pivot);
        // Zero is relative to the pivot, so the object sits right on it.
        Holsteable.LocalPosition = Vector3.Zero;
        Has = true;
        OnAdded?.Invoke();
        Save();
    }

    /// <summary>
    /// On an empty holster this still saves and raises OnRemoved.
    /// </summary>
    public void Remove()
    {
        Holsteable?.Destroy();
        (Holsteable, Has) = (null, false);
        Save();
        OnRemoved?.Invoke();
    }

    private void Save() => _persistence.Save(new HolsterData(Has));
}
