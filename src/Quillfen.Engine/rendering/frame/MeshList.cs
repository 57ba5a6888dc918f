using System.Runtime.InteropServices;

namespace Quillfen.Engine;

/// <summary>A run of instances that can be drawn in one call. Mirrored ones wind the other way round.</summary>
public readonly record struct MeshBatch(Mesh Mesh, bool Mirrored, int FirstInstance, int InstanceCount);

/// <summary>Mesh instances in drawing order, filled anew for every frame.</summary>
/// <param name="grouped">All copies of a mesh go where its first one does, and so into one batch.</param>
public sealed class MeshList(bool grouped)
{
    private readonly List<(Mesh Mesh, bool Mirrored, MeshInstance Instance)> _added = [];
    private readonly List<Place> _places = [];
    private readonly Dictionary<(Mesh, bool), Place> _groups = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<MeshBatch> _batches = [];

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Lower orders are drawn first.</summary>
    internal void Add(Mesh mesh, in MeshInstance instance, float order = 0)
    {
        bool mirrored = instance.IsMirrored;
        var place = new Place(order, _added.Count, _added.Count);
        if (grouped && !_groups.TryAdd((mesh, mirrored), place))
            place = _groups[(mesh, mirrored)] with { Index = place.Index };
        _places.Add(place);
        _added.Add((mesh, mirrored, instance));
    }

    /// <summary>Replaces the batches with what was added since the last call.</summary>
    internal void Finish()
    {
        _instances.Clear();
        _batches.Clear();
        _places.Sort();
        foreach (var place in _places)
        {
            var (mesh, mirrored, instance) = _added[place.Index];
            if (_batches is [.., var last] && last.Mesh == mesh && last.Mirrored == mirrored)
                _batches[^1] = last with { InstanceCount = last.InstanceCount + 1 };
            else
                _batches.Add(new MeshBatch(mesh, mirrored, _instances.Count, 1));
            _instances.Add(instance);
        }
        _added.Clear();
        _places.Clear();
        _groups.Clear();
    }

    private readonly record struct Place(float Order, int Group, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Group != other.Group ? Group - other.Group
            : Index - other.Index;
    }
}
