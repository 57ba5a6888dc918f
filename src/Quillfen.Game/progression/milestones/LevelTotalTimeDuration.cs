/*
 * Adds up frame time only when Tick is called, and writes every change to preferences at once so
 * that the total carries over to the next run.
 */
namespace Quillfen;

/// <summary>Counts the seconds played on the current floor.</summary>
sealed class LevelTotalTimeDuration : MonoService
{
    private readonly PreferencesFloatPersistence _persistence = new("Level_Total_Time_Duration", 0, least: 0);

    public float Duration { get; private set; }

    public void Tick() => _persistence.Save(Duration += Clock.Delta);

    public void Restart() => _persistence.Save(Duration = 0);

    protected override void Initialization() => Duration = _persistence.Load();
}
