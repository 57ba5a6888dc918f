namespace Quillfen.Content;

/// <summary>How one weapon looks. It stands along +y, gripped at the origin, with its edges toward the sides.</summary>
/// <param name="color">What it burns with, and the colour of its trail.</param>
sealed class WeaponLook(string name, Color color, Func<Shape> blade, Func<Shape> hilt)
{
    private const float FlareWidth = 0.13f;

    public string Name { get; } = name;

    public Color Color { get; } = color;

    public Shape Whole => Shapes.Group(blade(), hilt());

    public Sprite Icon =>
        field ??= Content.Icon.Of(() => Whole, new IconView(Yaw: 18, Pitch: 0, Roll: -45, Size: 192, Outline: 0.026f));

    public Mesh Blade => field ??= blade().ToMesh();

    public Mesh Hilt => field ??= hilt().ToMesh();

    /// <summary>A thin sheet of light that shows all round the edge of the blade.</summary>
    public Mesh Flare =>
        field ??= Shapes
            .Many(
                6,
                i => blade().Scaled(1, 1, 0.1f).At(Rotations.FromAngles(0, 0, 60 * i).Turn(Vector3.UnitY * FlareWidth))
            )
            .Without((_, normal) => MathF.Abs(normal.Z) < 0.5f)
            .Painted(Color)
            .Glowing()
            .ToMesh();

    public Mesh Spark => field ??= Shapes.Star(0.3f, 0.5f, Color.Lighter(0.4f), 4, 0.55f).Glowing().ToMesh();
}
