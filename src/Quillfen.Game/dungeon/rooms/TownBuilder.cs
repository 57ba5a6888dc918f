namespace Quillfen;

/// <summary>Holds the town's room, through which others reach its waygate, exchanger and stairs.</summary>
sealed class TownBuilder : MonoService
{
    internal ITemplate<Room>? _townPrefab;
    internal SceneObject? _roomHolder;

    /// <summary>Set by the town itself, as the floor is built.</summary>
    public Room? Town { get; set; }

    /// <summary>Builds a town on its own, apart from any floor.</summary>
    public void Spawn()
    {
        Town = _townPrefab?.Create(_roomHolder);
        Town?.Owner.Position = Vector3.Zero;
    }
}
