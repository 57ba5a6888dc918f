/*
 * Fills a holder with one pooled row per member storage, and each row then refreshes itself.
 */
namespace Quillfen;

/// <summary>A row for each resource of a storage.</summary>
sealed class UI_CompositeResourceStorage : Component
{
    internal required SceneObject _holder;

    private readonly List<UI_ResourceStorage> _storages = [];

    public void Initialize(CompositeResourceStorage storage, ITemplate<UI_ResourceStorage> prefab)
    {
        // Returns the rows of an earlier call, so that a second one replaces them.
        _storages.ReturnAndClear();
        foreach (var member in storage.Storages)
        {
            var row = prefab.Get(_holder, reset: true, active: true);
            row.Initialize(member);
            _storages.Add(row);
        }
    }
}
