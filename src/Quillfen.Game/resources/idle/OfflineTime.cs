namespace Quillfen;

/// <summary>Measures how long the player was away.</summary>
sealed class OfflineTime : MonoService
{
    public const string TIME_NAME = "Last_Logic_Date";

    /// <summary>When focus comes back, and <see cref="TimeSpan"/> tells how long it was lost.</summary>
    public event Action? OnFocusLost;

    public TimeSpan TimeSpan { get; private set; }

    public void Save() => ForceSave();

    public void ForceSave() => Preferences.Write(TIME_NAME, Clock.LocalTime.ToString());

    public void ForceRestart()
    {
        ForceSave();
        Measure();
    }

    protected override void Initialization() => Measure();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            ForceSave();
            return;
        }
        Measure();
        OnFocusLost?.Invoke();
    }

    private void Measure() =>
        TimeSpan = DateTime.TryParse(Preferences.Read(TIME_NAME, ""), out var left)
            ? Clock.LocalTime - left
            : TimeSpan.Zero;
}
