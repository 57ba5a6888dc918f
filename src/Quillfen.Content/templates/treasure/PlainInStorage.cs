namespace Quillfen.Content;

/// <summary>Leaves the outline off a pile's item in the storage, whose bins hold hundreds.</summary>
sealed class PlainInStorage : Component
{
    public required MeshView View { get; init; }
    public required ResourceLook Look { get; init; }

    protected override void OnEnabled() => Run(Co_Choose());

    private IEnumerator<Wait> Co_Choose()
    {
        // An item is switched on before it is put in its slot.
        yield return Wait.Frame;
        bool stored = Owner.FindAbove<StorageBuilding>() is not null;
        View.Mesh = stored ? Look.Plain : Look.Piece;
    }
}
