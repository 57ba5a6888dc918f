/*
 * Shows one pooled item at a time: Add returns the item held before it takes another from the
 * template.
 */
namespace Quillfen;

/// <summary>Holds a single item, outside any pile.</summary>
sealed class PlaceableMiniSlot : Component
{
    public PlaceableObject? Placeable { get; private set; }

    public void Add(ITemplate<PlaceableObject> template)
    {
        Clear();
        Placeable = template.GetDontResetScale(Owner, reset: true, active: true);
    }

    public void Clear()
    {
        Placeable?.Return();
        Placeable = null;
    }
}
