/*
 * Mirrors one quest by reading it again every late frame. `Set` binds the quest and the building
 * screen that holds this entry. A press on the button claims the quest, then asks the building to
 * remove the entry.
 */
namespace Quillfen;

/// <summary>One quest on the castle's screen. Its bar gives way to a claim button when it is done.</summary>
sealed class UI_Quest : Component
{
    internal required ITemplate<UI_QuestReward> _prefab;
    internal required Label _description;
    internal required UI_Progress _progress;
    internal required UI_Button _claim;
    internal required SceneObject _holder;

    private readonly List<UI_QuestReward> _rewards = [];
    private UI_QuestBuilding _building = null!;

    public Quest? Quest { get; private set; }

    public bool IsSpecial { get; private set; }

    public void Set(Quest? quest, UI_QuestBuilding building, bool isSpecial)
    {
        (Quest, _building, IsSpecial) = (quest, building, isSpecial);
        Refresh();
    }

    public void ClearAndAddRewards()
    {
        ClearRewards();
        // With no quest the list simply ends up empty.
        foreach (var reward in Quest?.Rewards ?? [])
        {
            var chip = _prefab.Create(_holder);
            chip.Set(reward);
            _rewards.Add(chip);
        }
    }

    public void ClearRewards() => _rewards.DestroyAndClear();

    protected override void OnEnabled() => _claim.OnPressed += Claim;

    protected override void OnLateFrame() => Refresh();

    protected override void OnDisabled() => _claim.OnPressed -= Claim;

    private void Refresh()
    {
        if (Quest is null)
            return;

        (_claim.Owner.Active, _progress.Owner.Active) = (Quest.Completed, !Quest.Completed);
        _description.Text = Quest.Description;
        _progress.Set(Quest.Percentage, Quest.CurrentTotalText);
        // Keeps the per-frame refresh from rebuilding chips that are already there. A quest
        // without rewards passes through here each time and adds none.
        if (_rewards.Count == 0)
            ClearAndAddRewards();
    }

    private void Claim()
    {
        // The pattern fails for a null quest as well as for an unfinished one, so neither can be
        // claimed.
        if (Quest is not { Completed: true })
            return;

        Quest.Claim();
        _building.Remove(this);
    }
}
