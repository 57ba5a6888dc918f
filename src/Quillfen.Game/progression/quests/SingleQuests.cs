/*
 * Runs an ordered chain of quests with one live copy at a time, and saves the position in it.
 * Initialization restores Index and starts the quest through Set, either at once or when the
 * dungeon's index first rises above 0. Next hears of a claim through the global quest event, saves
 * the following index and calls Set again.
 */
namespace Quillfen;

/// <summary>The chain of quests on the HUD: one at a time, from the second floor on.</summary>
sealed class SingleQuests : MonoService
{
    private const int HelperQuestIndex = 4;

    internal required Quest[] _quests;

    private readonly PreferencesIntPersistence _persistence = new("Quests_Data", 0);
    private Dungeon _dungeon = null!;

    /// <summary>There is a new live quest, or none any more.</summary>
    public event Action<SingleQuests>? OnUpdated;

    public int Index { get; private set; }

    public Quest? Current { get; private set; }

    /// <summary>
    /// Index may equal the number of quests, which marks a finished chain: with 5 quests, 0 to 4
    /// are available and 5 is not. That is why loading clamps to the length and not to the last
    /// index.
    /// </summary>
    public bool Available => Index >= 0 && Index < _quests.Length;

    public bool IsBlacksmithQuest() => Index > 0;

    public bool IsHelperQuest() => Index == HelperQuestIndex;

    public bool HelperQuestCompleted() => Index >= HelperQuestIndex;

    /// <summary>Claims the live quest, complete or not.</summary>
    public void ClaimAndNextQuest()
    {
        if (Available)
            Current?.Claim();
    }

    protected override void Initialization()
    {
        _dungeon = MonoServices.Get<Dungeon>();
        Quest.OnGlobalClaimed += Next;
        Index = Math.Clamp(_persistence.Load(), 0, _quests.Length);
        if (_dungeon.Index > 0)
            Set();
        else
            _dungeon.OnIndexChanged += BeginPastFirstFloor;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Quest.OnGlobalClaimed -= Next;
        _dungeon.OnIndexChanged -= BeginPastFirstFloor;
        Current?.End();
    }

    private void BeginPastFirstFloor()
    {
        if (_dungeon.Index <= 0)
            return;
        // Taken off before Set, so a later change of floor does not replace the live quest with a
        // fresh copy.
        _dungeon.OnIndexChanged -= BeginPastFirstFloor;
        Set();
    }

    private void Set()
    {
        Current?.End();
        Current = Available ? _quests[Index].Copy() : null;
        Current?.Initialize(this, Owner, Index);
        Current?.Begin();
        OnUpdated?.Invoke(this);
    }

    private void Next()
    {
        // The castle's quests are announced the same way.
        if (Current is not { Claimed: true })
            return;
        // Has to come before the index moves on, since it names the claimed quest: index 0 is
        // reported as 01.
        MonoServices.Get<AnalyticsEvents>().CreateDesignEvent($"Quests:Quest_Completed_{Index + 1:00}");
        MonoServices.Get<QuestsMilestoneTimestamp>().Report();
        _persistence.Save(++Index);
        Set();
    }
}
