/*
 * Checks the shape builders by the volume of their meshes, and the icon painter by single pixels.
 * It needs no stage, since meshes and icons are computed directly.
 */
using Quillfen.Content;
using static Quillfen.Content.Shapes;

namespace Quillfen.Tests;

public sealed class WorkshopTests
{
    private static readonly Color Red = Palette.Red;

    /// <summary>
    /// The volumes are worked out by hand. The roof is half of its 2 by 1 by 3 box, the four-sided
    /// cone is a base of area 2 times height 3 over 3, and the cutout is an L of area 3, one deep.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Red), 6),
        ["mirrored box"] = (Box(1, 2, 3, Red).At(2, 0, 0).Mirrored(), 12),
        ["box read back from its mesh"] = (Shape.From(Box(1, 2, 3, Red).ToMesh()), 6),
        ["roof"] = (Roof(2, 1, 3, Red), 3),
        ["square cone"] = (Cone(1, 3, Red, sides: 4), 2),
        ["bar along x"] = (Tube(Red, 4, (0, 0, 0, 1), (3, 0, 0, 1)), 6),
        ["square ring"] = (Torus(2, 1, Red, segments: 4), 16),
        ["concave cutout"] = (Cutout(Red, 1, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // A hole or a face that is the wrong way round would make the volume depend on where the solid is.
        var mesh = Solids[name].Shape.At(3, 5, 7).ToMesh();
        // Each triangle spans a tetrahedron with the origin, of signed volume a · (b × c) / 6. On
        // a closed mesh, the parts outside the solid cancel out.
        float volume = mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void An_icon_shows_the_nearest_surface_inside_an_ink_line()
    {
        // Red reaches from z -4 to -2 and blue from -2 to 2, so red must cover blue at the centre.
        var icon = Icon.Of(() => Group(Ball(1, Red).At(0, 0, -3), Ball(2, Palette.Blue)), IconView.Front);
        var row = icon.Paint().AsSpan(icon.Width * icon.Height / 2, icon.Width);

        Assert.True(row[icon.Width / 2].R > row[icon.Width / 2].B);
        Assert.Equal(Palette.Ink.Pack(), row.ToArray().First(pixel => pixel.A == 1).Pack());
        Assert.Equal(0, icon.Paint()[0].A);
    }
}
