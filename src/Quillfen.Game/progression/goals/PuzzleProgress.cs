namespace Quillfen;

/// <summary>The spot where the hero is shown the picture that the bought lands uncover.</summary>
sealed class PuzzleProgress : Component
{
    internal required PlayerDetection _detection;

    public static event Action? OnEntered;
    public static event Action? OnClosed;

    protected override void OnEnabled()
    {
        _detection.OnEntered += Entered;
        _detection.OnClosed += Closed;
    }

    protected override void OnDisabled()
    {
        _detection.OnEntered -= Entered;
        _detection.OnClosed -= Closed;
    }

    private static void Entered() => OnEntered?.Invoke();

    private static void Closed() => OnClosed?.Invoke();
}
