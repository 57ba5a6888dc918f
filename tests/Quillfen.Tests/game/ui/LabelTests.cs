/*
 * Checks how labels turn numbers into text, icons or pictures, and how the cursor follows a
 * finger. Each test wires a component to plain labels, pictures or recipes, feeds it numbers or
 * input, and reads back what is shown. Rows of icons are read as strings, with a star for a lit
 * one and a dot for an unlit one.
 */
namespace Quillfen.Tests;

public sealed class LabelTests : InterfaceTest
{
    /// <summary>
    /// For 3 out of 10, the extra "x" stands only before the lone number. Asking for the maximum
    /// alone drops the 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, "x3")]
    [InlineData(true, false, "3/10")]
    [InlineData(true, true, "10")]
    public void A_number_shows_by_itself_or_with_its_total(bool total, bool maxOnly, string text)
    {
        var label = new UI_DefaultIntLabel
        {
            _text = Label(),
            _extra = "x",
            _showTotal = total,
            _showMaxOnly = maxOnly,
        };
        label.Set(3, 10);
        Assert.Equal(text, label._text.Text);
    }

    [Fact]
    public void A_currency_label_follows_its_currency_while_it_is_enabled()
    {
        var bar = new UI_SliderIntLabel { _text = Label(), _image = Picture() };
        var gems = Place(new UI_Gems { _label = bar });

        Wallet.Get<Gems>().Add(5);
        // The second five come while the component is disabled, so the label must still say 5. The
        // total is 0, and the fill is expected to be 0 as well.
        gems.Enabled = false;
        Wallet.Get<Gems>().Add(5);

        Assert.Equal(("5/0", 0), (bar._text.Text, bar._image.Fill));
    }

    [Fact]
    public void A_row_of_icons_grows_and_shrinks_only_between_its_bounds()
    {
        var row = Place(
            new UI_IconIntLabel
            {
                _holder = Thing(),
                _prefab = Recipe(_ => new Lamp()),
                _min = 1,
                _max = 5,
            }
        );

        // The row changes length for 4, 2 and 3, but not at its bounds: 5 leaves four lamps, and 1
        // leaves two with the second unlit.
        foreach (var (number, lamps) in new[] { (4, "****"), (5, "****"), (2, "**"), (1, "*."), (3, "***") })
        {
            row.Set(number, 0);
            Assert.Equal(lamps, string.Concat(row._holder.AllBelow<Lamp>().Select(lamp => lamp.Look)));
        }
    }

    [Fact]
    public void A_row_of_pictures_counts_up_to_a_number_and_keeps_its_last_few()
    {
        var row = Place(
            new UI_ImageLabel
            {
                _holder = Thing(),
                _prefab = Recipe(_ => new Picture()),
                _enabled = Sprite.White,
                _disabled = null!,
                _extra = true,
            }
        );
        bool done = false;
        // A target of -6 must light six pictures, so the sign doesn't matter to the count.
        row.AnimateLabel(0, -6, 0.5f, Curve.Linear, () => done = true);
        Assert.InRange(PlayUntil(() => done), 0.5f, 0.55f);
        Assert.Equal("******", Look());

        // After 3 and then 1 the row still has three pictures, of which only the first is lit.
        row.SetLabel(3);
        row.SetLabel(1);
        Frames();
        Assert.Equal("*..", Look());

        string Look() => string.Concat(row._holder.AllBelow<Picture>().Select(each => each.Sprite is null ? '.' : '*'));
    }

    [Fact]
    public void The_cursor_follows_a_finger_for_as_long_as_it_is_down()
    {
        var canvas = Place(new PixelCanvas());
        var cursor = Place(new UI_Cursor { _visuals = Thing(), _canvas = canvas });

        Drag(new(10, 10), new(200, 300));
        Assert.True(cursor._visuals.Active);
        Assert.Equal(0, Vector2.Distance(new(200, 300), canvas.ToScreen(cursor.Owner.Position)!.Value), 0.01f);

        Lift();
        Assert.False(cursor._visuals.Active);
    }

    private sealed class Lamp : UI_Icon
    {
        /// <summary>
        /// Until either method is called this is the null character, which matches neither mark.
        /// </summary>
        public char Look { get; private set; }

        public override void Activate() => Look = '*';

        public override void Deactivate() => Look = '.';
    }
}
