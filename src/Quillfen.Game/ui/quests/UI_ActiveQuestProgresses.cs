/*
 * Owns the chips it creates: `Set` replaces them all, and each chip gets a reference to this list,
 * through which it asks for its own removal.
 */
namespace Quillfen;

/// <summary>A list of small progress chips, one for each of some quests.</summary>
sealed class UI_ActiveQuestProgresses : MonoService
{
    internal required ITemplate<UI_QuestProgress> _prefab;
    internal required SceneObject _holder;

    private readonly List<UI_QuestProgress> _quests = [];

    public void Set(List<Quest> quests)
    {
        Clear();
        foreach (var quest in quests)
        {
            var chip = _prefab.Create(_holder);
            chip.Set(this, quest);
            _quests.Add(chip);
        }
    }

    public void Clear() => _quests.DestroyAndClear();

    public void Remove(UI_QuestProgress chip)
    {
        // A chip no longer in the list is left alone, so a repeated call does nothing.
        if (_quests.Remove(chip))
            chip.Owner.Destroy();
    }
}
