/*
 * Binds a pooled row to one storage at a time, redrawing it on that storage's OnUpdated and on
 * each late frame.
 */
namespace Quillfen;

/// <summary>One stored resource: its icon, and how much there is of how much would fit.</summary>
sealed class UI_ResourceStorage : Poolable, IDisposable
{
    internal required Label _text;
    internal required Picture _image;

    private ResourceStorage? _storage;

    public void Initialize(ResourceStorage storage)
    {
        // Drops the former subscription first; otherwise a reused row would still be written to by
        // its old storage, or hear the same one twice.
        Dispose();
        _storage = storage;
        storage.OnUpdated += UpdateElements;
        UpdateElements(storage);
    }

    public void UpdateElements(ResourceStorage? storage)
    {
        if (storage is null)
            return;

        _image.Sprite = storage.Resource.Sprite;
        _text.Write($"{storage.Current:G7}/{storage.Maximum()}");
    }

    public void Dispose() => _storage?.OnUpdated -= UpdateElements;

    protected override void OnLateFrame() => UpdateElements(_storage);
}
