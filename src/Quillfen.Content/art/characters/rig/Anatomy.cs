namespace Quillfen.Content;

/// <summary>One rigid piece of a character, modelled about its joint. The joint is measured from between the feet.</summary>
sealed class Limb(Shape shape, float x = 0, float y = 0, float z = 0)
{
    public Shape Shape { get; } = shape;

    public Vector3 Joint { get; } = new(x, y, z);

    public Mesh Mesh => field ??= Shape.ToMesh();

    /// <summary>Its twin on the other side of the body.</summary>
    public Limb Opposite => field ??= new Limb(Shape.Flipped(), -Joint.X, Joint.Y, Joint.Z);

    public Limb Holding(Shape tool) => new(Shapes.Group(Shape, tool), Joint.X, Joint.Y, Joint.Z);
}

/// <summary>The pieces of one kind of character. Of a pair, the right one is given; an arm hangs down from its joint.</summary>
sealed record Anatomy(Limb Body)
{
    public Limb? Head { get; init; }

    public Limb? Arm { get; init; }

    /// <summary>The right arm, where it differs from the left by what it holds.</summary>
    public Limb? ToolArm { get; init; }

    public Limb? Leg { get; init; }

    public Limb? Wing { get; init; }

    public Limb? Tail { get; init; }

    /// <summary>Everyone is modelled at about the same size, so that they can share clips.</summary>
    public float Scale { get; init; } = 1;

    public float Height => Scale * MathF.Max(TopOf(Body), TopOf(Head ?? Body));

    private static float TopOf(Limb limb) => limb.Joint.Y + limb.Mesh.Bounds.Max.Y;
}
