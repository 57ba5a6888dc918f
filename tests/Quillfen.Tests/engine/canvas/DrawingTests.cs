/*
 * Checks the quads that canvases emit: the area they cover, their colour, their order and what a
 * repeated draw allocates. Each test builds elements on the Hud or on world canvases, then
 * collects vertices through Drawn or draws straight into QuadLists. The tests of shape hand their
 * vertices to Area, which reads them four to a quad.
 */
namespace Quillfen.Tests;

public sealed class DrawingTests : CanvasTest
{
    [Theory]
    [InlineData(false, 0, 0.3f, 3000)]
    [InlineData(false, 10, 0.5f, 6000)]
    [InlineData(false, 10, 0, 0)]
    [InlineData(true, 0, 0.125f, 1250)]
    [InlineData(true, 0, 0.75f, 7500)]
    [InlineData(true, 0, 1, 10000)]
    public void A_fill_covers_its_share_beside_any_rounded_ends(bool round, int border, float fill, float area)
    {
        // With a border of 10, the fill scales just the 80 between the ends: 0.5 gives 10 + 40 +
        // 10 = 60 of 100, so 6000. A fill of 0 drops the ends as well.
        var sprite = new Sprite(32, 32, _ => { }) { Border = new Vector4(border) };
        Box(Hud, Spot.Sized(100, 100))
            .Owner.Add(
                new Picture
                {
                    Sprite = sprite,
                    Fill = fill,
                    FillsRound = round,
                }
            );

        Assert.Equal(area, Area(Drawn()), 1f);
    }

    [Fact]
    public void A_turned_picture_is_clipped_and_faded_by_its_parents()
    {
        var window = Box(Hud, Spot.Sized(100, 100));
        window.Clips = true;
        window.Owner.Add(new Opacity { Alpha = 0.5f });
        Box(window, Spot.Sized(100, 100)).Owner.Add(new Picture()).Owner.LocalAngles = new Vector3(0, 0, 45);

        var drawn = Drawn();

        // A square of side 100 cut by itself at 45 degrees leaves 2 * (sqrt(2) - 1) * 100 * 100.
        const float Octagon = 8284;
        Assert.Equal(Octagon, Area(drawn), 1f);
        Assert.All(drawn, vertex => Assert.Equal(0x80808080, vertex.Color));
    }

    [Fact]
    public void World_canvases_are_culled_and_sorted_into_their_lists_from_far_to_near()
    {
        foreach (float z in (float[])[0, 8, 200, -60])
            InWorld(new Vector3(0, 0, z)).Owner.Add(new Picture());
        InWorld(Vector3.Zero, onGround: true).Owner.Add(new Picture());
        var (ground, floating, screen) = (new QuadList(), new QuadList(), new QuadList());

        Canvases.Draw(ground, floating, screen);

        // Four vertices make a picture, so two of the four floating canvases must be culled.
        Assert.Equal((4, 8, 0), (ground.Vertices.Length, floating.Vertices.Length, screen.Vertices.Length));
        Assert.True(floating.Vertices[0].Position.Z > floating.Vertices[4].Position.Z);
    }

    [Fact]
    public void Drawing_what_has_not_changed_allocates_nothing()
    {
        Box(Hud, Spot.Sized(100, 100)).Owner.Add(new Label { Text = "<color=red>70</color>", Outline = Color.Black });
        InWorld(Vector3.Zero).Owner.Add(new Picture { Fill = 0.3f, FillsRound = true });
        var quads = new QuadList();
        // This first draw may allocate while buffers grow; the second is the one measured.
        Canvases.Draw(quads, quads, quads);
        quads.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Canvases.Draw(quads, quads, quads);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Half the cross product of the diagonals is a flat quad's area at any angle, provided its
    /// corners run round the edge.
    /// </summary>
    private static float Area(QuadVertex[] vertices) =>
        vertices
            .Chunk(4)
            .Sum(quad =>
                Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2
            );
}
