/*
 * Checks where elements end up on the screen when the screen, the camera, the tree or a layout
 * changes. Expected points are centres in pixels, with y counted upwards from the bottom. The
 * numbers follow from a Hud laid out for 540 x 960 and scaled by the smaller of the two screen
 * ratios. Layout tests run a frame before they read positions.
 */
namespace Quillfen.Tests;

public sealed class ElementTests : CanvasTest
{
    [Theory]
    [InlineData(540, 960, 480, 930)]
    [InlineData(1080, 1920, 960, 1860)]
    [InlineData(1280, 720, 1235, 697.5f)]
    [InlineData(270, 960, 240, 945)]
    public void An_element_stays_under_its_screen_point_whatever_the_camera_does(
        int width,
        int height,
        float x,
        float y
    )
    {
        // The centre lies 60 from the right and 30 from the top. At 1280 x 720 the scale is 720 /
        // 960 = 0.75, giving 1280 - 45 = 1235 and 720 - 22.5 = 697.5.
        var counter = Box(Hud, Spot.TopRight(10, 10, 100, 40));

        Stage.ScreenSize = new Vector2(width, height);
        AssertNear(x, y, View.ToScreen(counter.Owner.Position).AsVector2());
        View.Owner.Position += new Vector3(40, 3, 90);
        View.Owner.LocalAngles = new Vector3(30, 20, 0);
        AssertNear(x, y, View.ToScreen(counter.Owner.Position).AsVector2());
        View.FieldOfView = 80;
        AssertNear(x, y, View.ToScreen(counter.Owner.Position).AsVector2());
        AssertNear(x, y, HitTest.ScreenPointOf(counter));
    }

    [Fact]
    public void World_positions_on_a_pixel_canvas_are_pixels()
    {
        Stage.ScreenSize = new Vector2(1080, 1920);
        var canvas = Place(new PixelCanvas());
        var stick = Box(canvas, Spot.Sized(100, 100));
        stick.Owner.Add(new Picture());

        // The scale is 2, so the stick is 200 wide and spans 200 to 400 about x = 300. WorldRect
        // holds a corner and a size, while Extent gives two corners.
        stick.Owner.Position = new Vector3(300, 400, canvas.Distance);
        Frames();

        Assert.Equal(new Rect(new(200, 300), new(200, 200)), stick.WorldRect);
        Assert.Equal((new Vector2(200, 300), new Vector2(400, 500)), Extent(Drawn()));
    }

    [Fact]
    public void A_tree_built_apart_stretches_when_adopted_and_keeps_what_the_game_moved()
    {
        var band = new SceneObject("Band").Add(new Element(Spot.TopBand(20, 60, margin: 10)));
        var badge = Box(band, Spot.Right(0, 0, 40, 40));

        Hud.Owner.Adopt(band);
        AssertNear(510, 910, HitTest.ScreenPointOf(badge));
        // This offset must outlive the next stretch: the wider band puts the badge at 740 - 10 -
        // 20 = 710, and -5 makes it 705.
        badge.Owner.LocalPosition += new Vector3(-5, 7, 0);
        Stage.ScreenSize = new Vector2(740, 960);

        AssertNear(720, 60, band.Size);
        AssertNear(705, 917, HitTest.ScreenPointOf(badge));
    }

    [Fact]
    public void A_column_closes_up_and_keeps_its_anchored_edge()
    {
        var column = Box(Hud, Spot.TopLeft(0, 0, 100, 0));
        column.Owner.Add(new ColumnLayout { Gap = 10, FitsItems = true });
        Element[] items = [.. Enumerable.Range(0, 4).Select(_ => Box(column, Spot.Sized(100, 40)))];
        Frames();
        AssertNear(50, 790, HitTest.ScreenPointOf(items[3]));

        // Hidden and destroyed items both give up their height and their gap, so the last centre
        // rises from 960 - 170 to 960 - 70.
        items[0].Owner.Active = false;
        items[1].Owner.Destroy();
        Frames();
        AssertNear(50, 890, HitTest.ScreenPointOf(items[3]));

        items[2].Owner.MoveUnder(null);
        Frames();
        AssertNear(50, 940, HitTest.ScreenPointOf(items[3]));
        AssertNear(100, 40, column.Size);
    }

    [Fact]
    public void Layouts_inside_layouts_settle_in_one_frame()
    {
        var grid = Box(Hud, Spot.Sized(400, 400)).Owner.Add(new CellLayout(2) { Gravity = new(0, 1) });
        Box(grid, Spot.Sized(20, 20));
        Box(grid, Spot.Sized(20, 20));
        // The row starts with no width and fits itself to 30 + 10 + 60 = 100. With the grid's left
        // edge at 70, the last centre is 70 + 30 + 10 + 30 = 140.
        var row = Box(grid, Spot.Sized(0, 20)).Owner.Add(new RowLayout { Gap = 10, FitsItems = true });
        Box(row, Spot.Sized(30, 20));
        var last = Box(row, Spot.Sized(60, 20));

        Frames();

        AssertNear(140, 650, HitTest.ScreenPointOf(last));
    }
}
