namespace Quillfen;

/// <summary>Tells the whole game when the hero steps into or out of the dungeon's mouth.</summary>
sealed class DungeonGate : Component
{
    internal required PlayerDetection _detection;

    public static event Action? OnEntered;
    public static event Action? OnClosed;

    protected override void OnEnabled()
    {
        _detection.OnEntered += RaiseEntered;
        _detection.OnClosed += RaiseClosed;
    }

    protected override void OnDisabled()
    {
        _detection.OnEntered -= RaiseEntered;
        _detection.OnClosed -= RaiseClosed;
    }

    private static void RaiseEntered() => OnEntered?.Invoke();

    private static void RaiseClosed() => OnClosed?.Invoke();
}
