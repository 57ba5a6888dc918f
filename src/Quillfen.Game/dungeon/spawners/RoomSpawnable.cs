namespace Quillfen;

/// <summary>Something that a spawn point places, and that tells it when it is gone.</summary>
abstract class RoomSpawnable : Poolable
{
    private const int DegreesInATurn = 360;

    /// <summary>Whether being switched off or destroyed counts as being gone.</summary>
    internal bool _invokeOnDisable = true;

    private Action? _onUnavailable;

    public void Spawn(Vector3 position, Action? onUnavailable, bool rotate)
    {
        Owner.Position = position;
        _onUnavailable = onUnavailable;
        if (rotate)
            Owner.LocalAngles = Owner.LocalAngles with { Y = Dice.Index(DegreesInATurn) };
        OnSpawnedLogic();
    }

    public void Spawn(RoomSpawner spawner, Action? onUnavailable, bool rotate) =>
        Spawn(spawner.Owner.Position, onUnavailable, rotate);

    public void SpawnChest(Vector3 position, Action? onUnavailable, bool rotate) =>
        Spawn(position, onUnavailable, rotate);

    public void ForceInvoke() => _onUnavailable?.Invoke();

    /// <summary>Once it stands in its place.</summary>
    protected virtual void OnSpawnedLogic() { }

    protected override void OnDisabled()
    {
        if (_invokeOnDisable)
            ForceInvoke();
    }

    // Otherwise every monster alive would be saved as beaten on the way out.
    protected override void OnQuit() => _onUnavailable = null;
}
