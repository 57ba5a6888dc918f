/*
 * Checks which element a touch reaches and what it then hears, from Stage.Input through HitTest
 * and Presses to the components. Listen attaches a Listener that writes each event to _heard under
 * the element's name, so a test can compare the whole sequence. Input is queued and takes effect
 * when Frames runs, whereas HitTest is asked directly.
 */
namespace Quillfen.Tests;

public sealed class PressTests : CanvasTest
{
    /// <summary>
    /// The centre of a 540 x 960 screen, where a centred Box lies.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _heard = [];

    [Fact]
    public void A_touch_goes_down_slides_off_once_and_comes_up_on_the_handler_above_what_it_hit()
    {
        // The touch at +40 misses the 10 x 10 button and hits its 100 x 100 child, which has no
        // handler, so the event climbs to the button.
        var button = Listen("button", Box(Hud, Spot.Sized(10, 10)));
        Box(button, Spot.Sized(100, 100)).BlocksTouches = true;

        Stage.Input.Press(0, Middle + new Vector2(40));
        Frames();
        Assert.Equal(["button down"], _heard);
        // 45 is still within the child's half width of 50, 80 leaves it, and 90 must not report a
        // second exit.
        foreach (int distance in (int[])[45, 80, 90])
        {
            Stage.Input.Move(0, Middle + new Vector2(distance));
            Frames();
        }
        Stage.Input.Release(0, Vector2.Zero);
        Frames();

        Assert.Equal(["button down", "button exit", "button up"], _heard);
    }

    [Fact]
    public void The_topmost_thing_takes_the_touch_on_every_kind_of_canvas()
    {
        Element[] fromTheTop =
        [
            Listen("pixels", Box(Place(new PixelCanvas { Order = 1 }), Spot.Fill())),
            Listen("later", Box(Place(new CameraCanvas()), Spot.Fill())),
            Listen("hud", Box(Hud, Spot.Fill())),
            Listen("near", InWorld(new Vector3(0, 4, -3))),
            Listen("far", InWorld(Vector3.Zero)),
            Listen("ground", InWorld(Vector3.Zero, onGround: true)),
        ];

        // The ground element is last in the list and still covered here; the loop uncovers one
        // element at a time by switching off the one above.
        Assert.False(HitTest.Reaches(fromTheTop[^1]));
        foreach (var element in fromTheTop)
        {
            Assert.True(HitTest.Reaches(element));
            Assert.Same(element, HitTest.At(Middle));
            element.Owner.Active = false;
        }
        Assert.Null(HitTest.At(Middle));
    }

    [Fact]
    public void What_cannot_be_seen_takes_no_touch()
    {
        Listen("faded", Box(Hud, Spot.Fill())).Owner.Add(new Opacity { Alpha = 0 });
        Listen("shrunk", Box(Hud, Spot.Fill())).Owner.LocalScale = Vector3.Zero;
        var window = Box(Hud, Spot.Center(100, 0, 50, 50));
        window.Clips = true;
        // This element spans Middle, but its window covers x from 345 to 395, so clipping must
        // keep the touch off it.
        Listen("clipped", Box(window, Spot.Sized(500, 500)));

        Assert.Null(HitTest.At(Middle));
    }

    [Fact]
    public void A_press_that_closes_its_own_panel_is_still_over_the_interface()
    {
        var panel = Box(Hud, Spot.Fill()).Owner;
        panel.Add(new Toggle()).Changed += _ => panel.Active = false;

        Stage.Input.Press(0, Middle);
        Frames();
        Assert.False(panel.Active);
        // The panel is already inactive, so a new hit test would miss it; the answer has to date
        // from the moment of the press.
        Assert.True(Presses.IsOverInterface(0));

        Stage.Input.Release(0, Middle);
        Stage.Input.Press(0, Middle);
        // The release and the press of one finger arrive in separate frames, hence two.
        Frames(2);
        Assert.False(Presses.IsOverInterface(0));
    }

    [Fact]
    public void A_list_scrolls_by_its_bar_by_a_drag_that_starts_on_a_card_and_by_the_wheel()
    {
        var window = Box(Hud, Spot.Sized(200, 200));
        var content = Box(window, Spot.TopBand(0, 0));
        content.Owner.Add(new ColumnLayout { FitsItems = true });
        var bar = Place(new Scrollbar());
        window.Owner.Add(new ScrollList { Content = content, Scrollbar = bar });
        Element[] cards = [.. Enumerable.Range(0, 6).Select(i => Listen($"{i}", Box(content, Spot.Sized(200, 100))))];

        // Six cards of 100 in a window of 200 leave 400 to scroll. At 1 the last card sits at the
        // bottom, and card 3 lies just above the window.
        bar.Value = 1;
        Frames();
        AssertNear(270, 430, HitTest.ScreenPointOf(cards[5]));
        Assert.False(HitTest.Reaches(cards[3]));

        Stage.Input.Press(0, Middle + new Vector2(0, 50));
        Stage.Input.Move(0, Middle - new Vector2(0, 50));
        Frames(5);
        Assert.Equal(["4 down"], _heard.Take(1));
        // Dragging down by 100 takes 100 / 400 off the value of 1.
        Assert.Equal(0.75f, bar.Value, 0.001f);

        // Far more than the way left, so the list must stop at its top, with card 0 centred at 580
        // - 50 = 530.
        Stage.Input.Scroll(30);
        Frames();
        AssertNear(270, 530, HitTest.ScreenPointOf(cards[0]));
        Assert.Equal(0, Mouse.Wheel);
    }

    /// <summary>
    /// Returns the element it was given, so that it can wrap a Box call in place.
    /// </summary>
    private Element Listen(string name, Element element)
    {
        element.Owner.Add(new Listener(what => _heard.Add($"{name} {what}")));
        return element;
    }

    private sealed class Listener(Action<string> hear) : Component, ITouchable
    {
        public void OnTouchDown() => hear("down");

        public void OnTouchUp() => hear("up");

        public void OnTouchExit() => hear("exit");
    }
}
