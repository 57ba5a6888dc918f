/*
 * Writes a storage's current and maximum amounts to a label on enabling and again each late frame,
 * so no change event is needed. Subclasses only say where the storage is found.
 */
namespace Quillfen;

/// <summary>Tells how full a whole storage is, once there is one.</summary>
abstract class StorageLabel : Component
{
    internal required Label _text;

    protected abstract CompositeResourceStorage? Storage { get; }

    protected override void OnEnabled() => Refresh();

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        // While Storage is null, as it is for a building without a StorageState, the label keeps
        // its former text.
        if (Storage is { } storage)
            _text.Write($"{storage.Current} / {storage.Maximum}");
    }
}

sealed class UI_ManyCompositeResourceStorage : StorageLabel
{
    internal StorageBuilding _storageBuilding = null!;

    protected override CompositeResourceStorage? Storage => _storageBuilding.StorageState?.Storage;
}

sealed class UI_ManyWorkerCompositeResourceStorage : StorageLabel
{
    internal Worker _storageBuilding = null!;

    protected override CompositeResourceStorage? Storage => _storageBuilding.Storage;
}
