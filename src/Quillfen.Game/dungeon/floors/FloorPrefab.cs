namespace Quillfen;

/// <summary>The top of a floor's template: a wrapper that is thrown away once its rooms are taken out.</summary>
sealed class FloorPrefab : Component
{
    /// <summary>Moves every room under the holder, leaving each where it stands.</summary>
    public List<Room> GetRooms(SceneObject holder)
    {
        var rooms = Owner.AllBelow<Room>();
        foreach (var room in rooms)
            room.Owner.MoveUnder(holder);
        return rooms;
    }

    /// <summary>An authored floor has no rooms to swap.</summary>
    public void Replace() { }
}
