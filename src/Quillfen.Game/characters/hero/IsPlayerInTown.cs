namespace Quillfen;

/// <summary>Whether the hero is in the town, where the floor's monsters cannot hurt it.</summary>
sealed class IsPlayerInTown : MonoService
{
    /// <summary>At every report, even one that changes nothing.</summary>
    public event Action? OnUpdated;

    public bool InsideTown { get; private set; }

    public void SetInsideTown(bool inside)
    {
        InsideTown = inside;
        OnUpdated?.Invoke();
    }
}
