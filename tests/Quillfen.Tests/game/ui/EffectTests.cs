/*
 * Checks small visual components by placing them in a scene, letting time pass or tapping, and
 * reading the result from a position, direction, material or mesh. The constructor's camera serves
 * the tests that need a direction to face, a view to leave or a point on the screen to tap.
 */
namespace Quillfen.Tests;

public sealed class EffectTests : InterfaceTest
{
    private readonly Camera _camera;

    /// <summary>The camera hangs ten above the origin and looks straight down.</summary>
    public EffectTests()
    {
        _camera = AddCamera().Camera;
        (_camera.Owner.Position, _camera.Owner.Angles) = (new(0, 10, 0), new(90, 0, 0));
    }

    [Theory]
    [InlineData(400, 0.06f)]
    [InlineData(600, 0.0624f)]
    [InlineData(1500, 0.065f)]
    public void Flying_icons_may_be_a_little_larger_on_a_wider_screen(float width, float size)
    {
        // The height stays at 1000, so the aspects are 0.4, 0.6 and 1.5, and the expected size
        // grows from 0.06 to 0.065 across them.
        Stage.ScreenSize = new(width, 1000);
        var icons = Place(
            new ParticleScaleWithAspect { _renderer = Place(new Emitter()).Owner.Add(new EmitterView()) }
        );
        Frames();
        Assert.Equal(size, icons._renderer.LargestSize, 0.0001f);
    }

    [Fact]
    public void A_billboard_turns_to_the_camera_and_stays_upright()
    {
        var board = Place(new Billboard(), new(-5, 0, 0));
        Frames();
        // The camera is ten up and five to the side; with the height left out, the direction to it
        // is plain +X.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, board.Owner.Forward), 0.001f);
    }

    [Fact]
    public void A_pulse_turns_at_its_bounds_and_leaves_the_shared_material_alone()
    {
        var shared = new Material { Color = Color.White with { A = 0.5f } };
        var view = Place(new MeshView { Mesh = null, Material = shared });
        Place(new MaterialAlphaAnimation { _renderer = view });

        // Alpha moves by 1 a second: 0.5 down to 0.1 takes 0.4 seconds, and 0.1 up to 0.8 takes
        // 0.7. The exact comparison works because the value stops on the bound itself.
        Assert.Equal(0.4f, PlayUntil(() => view.Material.Color.A == 0.1f), 0.04f);
        Assert.Equal(0.7f, PlayUntil(() => view.Material.Color.A == 0.8f), 0.04f);
        Assert.Equal(0.5f, shared.Color.A);
    }

    [Fact]
    public void A_sprite_that_has_sunk_out_of_view_comes_in_again_at_the_top()
    {
        (_camera.Owner.Position, _camera.Owner.Angles, _camera.FieldOfView) = (new(0, 0, -10), default, 90);
        // At distance 10 a view of 90 degrees reaches 10 down, and half the sprite adds 1. So it
        // is out of sight at -11, after one second, and comes back at 11.
        var cloud = Place(new SpriteView { Sprite = Sprite.White, Size = new(2) }).Owner;
        cloud.Add(new ScrollingItems { speed = -11 });

        Assert.Equal(1, PlayUntil(() => cloud.Position.Y > 0), 0.04f);
        Assert.Equal(11, cloud.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("Ocean", true)]
    [InlineData("ocean", false)]
    public void Ripples_are_noted_on_the_ocean_only_and_ten_times_a_second_at_most(string name, bool noted)
    {
        Scene.Add(new SceneObject(name).Add(new CollisionBox { Size = new(100, 1, 100) }));
        var ripples = Place(new InteractiveRippleController());
        Play(1);
        Assert.InRange(ripples.Positions.Count, noted ? 8 : 0, noted ? 10 : 0);
    }

    [Fact]
    public void A_click_takes_the_triangle_under_it_out_of_a_mesh()
    {
        var square = Place(new MeshView { Mesh = null });
        square.Owner.Add(new Tarvikmesh());
        square.Owner.Add(new CollisionBox { Size = new(4, 0.1f, 4) });
        square.Owner.Add(new DestructableMesh());
        Frames();

        Tap(_camera.ToScreen(new(0.2f, 0, 0.2f)).AsVector2());

        // A square has two triangles; the tapped one is gone and the three indices of the other
        // remain.
        Assert.Equal([1, 3, 2], square.Mesh!.Indices);
    }

    [Fact]
    public void A_tile_goes_to_the_first_mesh_below_its_holder_even_a_hidden_one()
    {
        var (holder, tile) = (Thing(), new ChangeableTile(new Mesh([], [])));
        MeshView[] views =
        [
            .. new[] { holder, holder.AddChild("First"), holder.AddChild("Second") }.Select(each =>
                each.Add(new MeshView { Mesh = null })
            ),
        ];
        // This view belongs to the first child; the one before it is the holder's own, which has
        // to be passed over.
        views[1].Owner.Active = false;

        Place(new TileChanger { _holder = holder, _tile = tile });

        Assert.Equal([null, tile.Mesh, null], views.Select(view => view.Mesh));
    }
}
