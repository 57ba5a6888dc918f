namespace Quillfen.Engine;

/// <summary>A level rectangle that shapes the agents' paths while it is in play. It follows its object's placement.</summary>
public abstract class GroundPatch : Component
{
    private protected GroundPatch() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Along x and z, before the object's scale.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>As it was when last measured.</summary>
    internal Footprint Footprint { get; private set; }

    internal float Height { get; private set; }

    /// <summary>Returns whether it looks any different from above.</summary>
    internal bool Measure()
    {
        var center = Owner.ToWorld(Center);
        var half = Vector3.Abs(Footprint.Lift(Size) * Owner.WorldScale) / 2;
        var before = Footprint;
        (Footprint, Height) = (Hull.Box(center, half, Owner.Rotation).Footprint, center.Y);
        return Footprint != before;
    }

    private protected override void OnAttach() => PathMap.Current.Add(this);

    private protected override void OnDetach() => PathMap.Current.Remove(this);
}

/// <summary>Ground that agents walk on, at the height of its centre. Patches that lie edge to edge join up.</summary>
public sealed class WalkableGround : GroundPatch;

/// <summary>Something that agents walk round, at whatever height it is.</summary>
public sealed class PathObstacle : GroundPatch;
