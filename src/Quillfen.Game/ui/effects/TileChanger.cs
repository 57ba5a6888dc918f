namespace Quillfen;

sealed record ChangeableTile(Mesh Mesh);

/// <summary>Gives a tile's mesh to the first thing below its holder that shows one.</summary>
sealed class TileChanger : Component
{
    internal required SceneObject _holder;
    internal ChangeableTile? _tile;

    protected override void OnCreate()
    {
        if (_tile is not null)
            _holder.AllBelow<MeshView>(includeInactive: true).Find(view => view.Owner != _holder)?.Mesh = _tile.Mesh;
    }
}
