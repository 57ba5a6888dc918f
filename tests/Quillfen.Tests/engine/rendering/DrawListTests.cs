/*
 * Checks what a stage hands over for drawing: batches, culling, draw order, views, shadows, water
 * time and overlay quads. The constructor sets up a camera and a slanted light that all tests
 * share, and their expected numbers depend on both. A test adds things with Show or Place, plays
 * some time where that matters, then calls Stage.Draw and inspects the frame it returns.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class DrawListTests : StageTest
{
    /// <summary>
    /// The meshes are shared because batches are formed per mesh; building one for each Show would
    /// leave nothing to batch.
    /// </summary>
    private static readonly Mesh Cube = Shapes.Box(1, 1, 1, Color.White).ToMesh();
    private static readonly Mesh Tower = Shapes.Box(1, 12, 1, Color.White).ToMesh();

    private readonly Camera _camera;

    public DrawListTests()
    {
        // 36 up and 27 back is a slope of 53 degrees, so the camera looks almost exactly at the
        // origin from 45 away.
        _camera = Place(new Camera(), new Vector3(0, 36, -27));
        _camera.Owner.Angles = new Vector3(53, 0, 0);
        // A yaw of 90 sends the light towards +x, and a pitch of 45 makes shadows as long as
        // things are tall.
        Place(new Light()).Owner.Angles = new Vector3(45, 90, 0);
    }

    [Fact]
    public void Copies_of_a_mesh_share_a_batch_whatever_their_material_unless_they_are_mirrored()
    {
        Show(Cube, Vector3.Zero);
        Show(Tower, Vector3.UnitX);
        Show(Cube, Vector3.UnitY * 9).Material = new Material { Coat = Color.Red };
        // A negative scale on one axis reverses the winding of the triangles, so this copy cannot
        // share a batch with the others. The red one can.
        Show(Cube, Vector3.UnitZ).Owner.LocalScale = new Vector3(-1, 1, 1);

        Assert.Equal(
            [(Tower, false, 1), (Cube, false, 2), (Cube, true, 1)],
            Stage.Draw().Solids.Batches.ToArray().Select(batch => (batch.Mesh, batch.Mirrored, batch.InstanceCount))
        );
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(-17, false, true)]
    [InlineData(17, false, false)]
    [InlineData(-60, false, false)]
    public void What_is_out_of_view_is_left_out_but_for_a_shadow_that_falls_into_it(float x, bool drawn, bool casts)
    {
        // The tower's shadow runs about 12 towards +x. From -17 it reaches back into view, from 17
        // it falls further away, and from -60 it is too short to arrive.
        Show(Tower, new Vector3(x, 0, 0));
        var frame = Stage.Draw();
        Assert.Equal((drawn, casts), (!frame.Solids.Batches.IsEmpty, !frame.Casters.Batches.IsEmpty));
    }

    [Theory]
    [InlineData(Blending.Opaque, true, true)]
    [InlineData(Blending.Opaque, false, false)]
    [InlineData(Blending.Alpha, true, false)]
    public void Only_a_solid_that_shows_through_is_drawn_again_as_a_figure(
        Blending blending,
        bool showsThrough,
        bool figure
    )
    {
        var view = Show(Cube, Vector3.Zero);
        (view.Material, view.ShowsThrough) = (new Material { Blending = blending }, showsThrough);

        var frame = Stage.Draw();
        Assert.Equal(figure, !frame.Figures.Batches.IsEmpty);
        Assert.Equal(blending == Blending.Opaque, !frame.Solids.Batches.IsEmpty);
    }

    [Fact]
    public void Translucent_things_are_drawn_from_the_back()
    {
        // The camera stands at z = -27, so 8 is the farthest and comes first. The things are added
        // in another order, to show that they get sorted.
        foreach (float z in (float[])[0, 8, -8])
            Show(Cube, new Vector3(0, 0, z)).Material = new Material { Blending = Blending.Alpha };
        Assert.Equal([8, 0, -8], Stage.Draw().Translucent.Instances.ToArray().Select(instance => instance.Z.W));
    }

    [Fact]
    public void A_shake_moves_the_world_in_the_picture_but_neither_the_camera_nor_the_overlay()
    {
        var point = new Vector3(4, 1, 9);
        var still = _camera.ToScreen(point).AsVector2();
        _camera.Owner.Add(new ViewShaker()).Shake(new ShakePreset(Strength: 1, Duration: 0.3f));
        Frames();
        Assert.Equal(still, _camera.ToScreen(point).AsVector2());
        Assert.InRange(Vector2.Distance(still, OnScreen(Stage.Draw().SteadyView, point)), 0, 0.01);
        // The lower limit of 3 pixels proves that the shake shows at all, and the upper one that
        // it stays moderate.
        Assert.InRange(Vector2.Distance(still, OnScreen(Stage.Draw().View, point)), 3, 60);

        // With game time stopped, 0.4 s must still outlast the shake's 0.3 s, so a shake has to
        // run on unscaled time.
        Clock.Scale = 0;
        Play(0.4f);
        Assert.InRange(Vector2.Distance(still, OnScreen(Stage.Draw().View, point)), 0, 0.01);
    }

    [Fact]
    public void The_shadow_map_moves_by_whole_texels()
    {
        var first = InTexels();
        _camera.Owner.Position += new Vector3(1.234f, 0, 0.567f);
        var moved = InTexels() - first;
        // Without this check, a map that ignored the camera would pass the next one with a shift
        // of zero.
        Assert.NotEqual(Vector2.Zero, moved);
        Assert.InRange(Vector2.Distance(moved, Vector2.Round(moved)), 0, 0.01);

        // Follows one fixed world point. Clip space is 2 wide and the map 1024 texels, hence 512
        // texels per unit. Shifts by part of a texel would make shadow edges shimmer as the camera
        // moves.
        Vector2 InTexels() => Vector3.Transform(Vector3.One, Stage.Draw().Shadows.ToClip(1024)).AsVector2() * 512;
    }

    [Fact]
    public void Paused_water_holds_still_and_goes_on_from_where_it_stopped()
    {
        var water = Show(Cube, Vector3.Zero).Material = new Material { Shading = Shading.Water };
        // Each round plays one second. The paused one adds nothing, so the last reads 2 and not 3:
        // time spent paused is not made up for.
        foreach (var (paused, time) in ((int, double)[])[(0, 1), (1, 1), (0, 2)])
        {
            water.Set("_IsPaused", paused);
            Play(1);
            Assert.Equal(time, Stage.Draw().WaterTime, 0.001);
        }
    }

    [Fact]
    public void An_overlay_particle_is_no_taller_than_its_share_of_the_screen()
    {
        var emitter = Place(new Emitter { Count = 1, Size = 50 });
        emitter.Owner.Add(
            new EmitterView
            {
                LargestSize = 0.05f,
                Material = new Material { Overlay = true },
            }
        );
        emitter.Play();

        var corners = Stage.Draw().OverlayQuads.Vertices;
        // 0.05 of a screen 960 high is 48 pixels. Uncapped, a particle of size 50 would be far
        // taller.
        Assert.Equal(48, _camera.ToScreen(corners[1].Position).Y - _camera.ToScreen(corners[0].Position).Y, 0.01);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        for (int i = 0; i < 40; i++)
            Show(i % 2 == 0 ? Cube : Tower, new Vector3(0, 0, i - 20));
        Place(new SpriteView { Sprite = Sprite.White });
        Place(new Trail());
        Place(
            new Emitter
            {
                PlayOnEnable = true,
                Count = 9,
                Lifetime = 9,
            }
        )
            .Owner.Add(new EmitterView());
        Play(0.5f);
        // The first draw may still grow buffers and compile code, so it has to happen before the
        // measurement.
        Stage.Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Draw();
        // The second reading is taken before Assert.Equal is entered, so the assertion's own
        // allocations do not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static MeshView Show(Mesh mesh, Vector3 position) => Place(new MeshView { Mesh = mesh }, position);

    private static Vector2 OnScreen(Viewpoint view, Vector3 point)
    {
        // Dividing by W gives -1 to 1, which is then mapped to 0 to the screen size, the same
        // scale as ToScreen.
        var clip = Vector4.Transform(point, view.ToClip);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
    }
}
