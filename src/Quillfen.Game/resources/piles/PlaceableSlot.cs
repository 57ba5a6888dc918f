namespace Quillfen;

/// <summary>One cell of a pile.</summary>
sealed class PlaceableSlot : Component
{
    /// <summary>When it has lost its item.</summary>
    public event Action<PlaceableSlot>? OnUnavailable;

    public PlaceableObject? Placeable { get; private set; }

    public ResourceType? Type { get; private set; }

    public StackingInventoryData Data { get; private set; }

    public bool Contains() => Placeable.Exists();

    public void Add(ResourceType type, ITemplate<PlaceableObject> template, int amount, string name)
    {
        Type = type;
        Placeable?.Return();
        Placeable = template.GetDontResetScale(Owner, reset: true, active: true);
        Data = new StackingInventoryData(amount, name);
    }

    /// <summary>Lets go of the item for good: its own throw settings decide what becomes of it.</summary>
    public void Throw(SceneObject to)
    {
        Placeable?.Throw(to, Owner.Position);
        Vacate();
    }

    public void Clear()
    {
        Placeable?.Return();
        Vacate();
    }

    private void Vacate()
    {
        bool held = Placeable is not null;
        (Placeable, Type) = (null, null);
        if (held)
            OnUnavailable?.Invoke(this);
    }
}
