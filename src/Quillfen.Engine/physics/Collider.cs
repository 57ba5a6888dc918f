namespace Quillfen.Engine;

/// <summary>
/// A shape that follows its object's placement and scale. It answers queries, and meets the colliders of bodies: as a
/// wall, or as a trigger that only notices them.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Layers Layer
    {
        get;
        set => Change(ref field, value);
    } = Layers.Default;

    /// <summary>Two colliders block or notice each other only if each meets the other's layer. Queries don't ask.</summary>
    public Layers Meets
    {
        get;
        set => Change(ref field, value);
    } = Layers.All;

    /// <summary>In the world's space.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>What the physics knows of this collider, from the first time it comes into play.</summary>
    internal Leaf? Leaf { get; private set; }

    internal abstract Hull Measure();

    private protected override void OnAttach()
    {
        Leaf ??= new Leaf(this, Scene.Current.Physics.Tree);
        Owner.Moved += Leaf.Invalidate;
        Leaf.Join();
    }

    private protected override void OnDetach()
    {
        Owner.Moved -= Leaf!.Invalidate;
        Leaf.Leave();
    }

    private protected void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        Leaf?.Invalidate();
    }
}
