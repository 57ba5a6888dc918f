/*
 * Starts a countdown as soon as the component is created, after loading the saved kills. Kills and
 * time run independently, and Increase changes only the number in memory until Save is called.
 */
namespace Quillfen;

readonly record struct BonusMinigameData(int Killed);

/// <summary>
/// A challenge against the clock. It counts seconds and kills; neither winning nor losing has a consequence.
/// </summary>
sealed class BonusMinigame : Component
{
    internal int _seconds = 60;
    internal int _enemiesRequired = 20;

    private readonly RecordPersistence<BonusMinigameData> _persistence = new("Bonus_Minigame_Data", default);
    private Routine? _countdown;

    public int Killed { get; private set; }

    public int Seconds { get; private set; }

    public void Begin()
    {
        // Beginning again drops the running countdown, so that two never lower Seconds together.
        // Killed is kept.
        _countdown?.Stop();
        _countdown = Run(Co_Countdown());
    }

    public void Increase() => Killed = Killed.Plus(1);

    /// <summary>
    /// A negative saved count is read as 0.
    /// </summary>
    public void Load() => Killed = Math.Max(_persistence.Load().Killed, 0);

    public void Save() => _persistence.Save(new BonusMinigameData(Killed));

    public void Completed() { }

    public void Defeated() { }

    public void Subscribe() { }

    public void Unsubscribe() { }

    protected override void OnCreate()
    {
        Load();
        Begin();
    }

    private IEnumerator<Wait> Co_Countdown()
    {
        // Zero is also shown for a second, so 60 takes 61 waits, and Seconds is -1 when Defeated
        // is called.
        for (Seconds = _seconds; Seconds >= 0; Seconds--)
            yield return Wait.Seconds(1);
        Defeated();
    }
}
