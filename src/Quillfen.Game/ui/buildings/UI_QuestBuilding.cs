/*
 * Fills the castle's screen with cards made anew at each opening. Open shows the panel, replaces
 * the special card and then rebuilds the list from the state's quests. Each card is given this
 * screen, and Remove takes a single card away while the others stay.
 */
namespace Quillfen;

/// <summary>The castle's screen: a card for each of its quests.</summary>
sealed class UI_QuestBuilding : BuildingScreen
{
    internal required ITemplate<UI_Quest> _prefab;
    internal required ITemplate<UI_Quest> _specialPrefab;
    internal required SceneObject _holder;
    internal required SceneObject _specialQuestHolder;

    private readonly List<UI_Quest> _quests = [];
    private UI_Quest? _specialQuest;
    private Castle? _build;

    public void Open(QuestBuildingState state)
    {
        Open(CameraState.QuestBuilding, _build!.Pivot, _build.Teleport);

        // Close clears only the ordinary cards, so the special one of the last visit is replaced
        // here.
        _specialQuest?.Owner.Destroy();
        _specialQuest = state.SpecialQuest is { } special
            ? Card(_specialPrefab, _specialQuestHolder, special, isSpecial: true)
            : null;
        _quests.DestroyAndClear();
        foreach (var quest in state.Quests)
            _quests.Add(Card(_prefab, _holder, quest, isSpecial: false));
    }

    public override void Close()
    {
        _quests.DestroyAndClear();
        base.Close();
    }

    public void Remove(UI_Quest card)
    {
        // The special card is not in the list, so it is compared separately. A card that this
        // screen does not hold is left alone.
        if (card == _specialQuest || _quests.Remove(card))
            card.Owner.Destroy();
    }

    protected override void OnStart()
    {
        _build = Scene.Find<Castle>();
        // Subscribes only once a castle is found, because Open reads its pivot and teleport.
        if (_build is not null)
            QuestBuildingState.OnEntered += Open;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        QuestBuildingState.OnEntered -= Open;
    }

    private UI_Quest Card(ITemplate<UI_Quest> template, SceneObject holder, Quest quest, bool isSpecial)
    {
        var card = template.Create(holder);
        card.Set(quest, this, isSpecial);
        return card;
    }
}
