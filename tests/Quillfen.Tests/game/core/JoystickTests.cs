/*
 * Drives the joystick, swipes, pinch zoom and building visits with simulated fingers. Drag puts a
 * finger down and moves it, MoveFinger continues that touch and Lift ends it, so what a test shows
 * depends on the order of these calls. The private Movable records the positions that the joystick
 * hands out, and its Pull is the steering that results.
 */
namespace Quillfen.Tests;

public sealed class JoystickTests : InterfaceTest
{
    private static readonly Vector2 Start = new(100, 100);

    private readonly Joystick _joystick;
    private readonly Movable _movable = new();

    public JoystickTests() => _joystick = AddJoystick();

    [Fact]
    public void The_base_follows_the_finger_until_its_leash_is_out()
    {
        _joystick.Add(_movable);
        Drag(Start, new(140, 100));
        Assert.Equal(40, _movable.Pull.X, 0.01f);

        // The base now trails the finger by 50, which gives 250 - 50 = 200.
        MoveFinger(new(250, 100));
        Assert.Equal(200, _movable.Center.X, 0.01f);

        // Following further would take the base to 350. It stays at 200 instead, and the middle is
        // held 50 away from it, at 250.
        MoveFinger(new(400, 100));
        Assert.Equal(200, _movable.Center.X, 0.01f);
        Assert.Equal(250, _joystick._joystick._middle.Owner.Position.X, 0.01f);

        Lift();
        Assert.False(_joystick.Visible);
    }

    [Fact]
    public void A_touch_that_begins_on_a_button_never_steers()
    {
        ButtonOnScreen();
        _joystick.Add(_movable);

        Drag(Screen.Size / 2, Start);

        Assert.False(_joystick.Visible);
        Assert.Equal(Vector2.Zero, _movable.Pull);
    }

    /// <summary>
    /// A newcomer to a live drag learns both where it began and where it is now, so its pull is 130
    /// - 100 = 30. After a lift its pull stays zero.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    public void A_newcomer_picks_up_a_drag_only_while_it_lasts(bool lifted, float pull)
    {
        Drag(Start, new(130, 100));
        if (lifted)
            Lift();

        _joystick.Add(_movable);

        Assert.Equal(new Vector2(pull, 0), _movable.Pull);
    }

    [Theory]
    [InlineData(50, 0, "Right")]
    [InlineData(-40, 30, "Left")]
    [InlineData(-36, 36, "Up")]
    [InlineData(0, -50, "Down")]
    public void A_short_pull_that_is_held_becomes_one_swipe(float x, float y, string direction)
    {
        List<string> swipes = [];
        Device.Pointer.OnSwipe += swipe => swipes.Add(swipe.ToString());
        Drag(Start);
        Device.Pointer.Tick();

        // The rounds after the first repeat the same position, so the finger is being held, and 15
        // ticks must still yield a single swipe.
        for (int i = 0; i < 15; i++)
        {
            MoveFinger(Start + new Vector2(x, y));
            Device.Pointer.Tick();
        }

        Assert.Equal([direction], swipes);
    }

    [Fact]
    public void Spreading_two_fingers_narrows_the_view()
    {
        var camera = AddCamera();
        Place(new PinchZoomInOut { _camera = camera });
        Stage.Input.FromTouchScreen = true;
        // The second finger is down before the first moves from 100 to 0, so the gap between them
        // doubles from 100 to 200 during the drag.
        Stage.Input.Press(1, new(200, 100));
        Drag(Start, Start - new Vector2(100, 0));

        Assert.Equal(33, camera.Camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_visit_ends_at_a_new_pull_and_only_once_however_often_it_began()
    {
        var camera = AddCamera();
        Place(new SpawnedPlayer());
        int exits = 0;
        BuildingVisit visit = null!;
        visit = new BuildingVisit(() =>
        {
            exits++;
            visit.End();
        });

        // This pull is under way before the visit begins, so neither its next move nor its lift
        // may end the visit.
        Drag(Start, new(130, 100));
        visit.Begin(CameraState.UpgradeBuilding, Thing(), _ => { });
        visit.Begin(CameraState.UpgradeBuilding, Thing(), _ => { });
        MoveFinger(new(140, 100));
        Lift();
        Assert.Equal(0, exits);

        // Begin ran twice and this pull moves twice, yet one exit is expected.
        Drag(Start, new(103, 100), new(110, 100));
        Assert.Equal((1, CameraState.SmoothFollowPlayer), (exits, camera.State));
    }

    private sealed class Movable : IMovableByJoystick
    {
        private Vector2 _held;

        public Vector2 Center { get; private set; }

        public Vector2 Pull => _held - Center;

        public void OnTapped(Vector2 tappedPosition) => Center = tappedPosition;

        public void OnOnlyTapped(Vector2 tappedPosition) => Center = tappedPosition;

        public void OnHolding(Vector2 holdingPosition) => _held = holdingPosition;

        public void OnReleased(Vector2 releasedPosition) { }

        public void TickFixedUpdate() { }
    }
}
