namespace Quillfen.Content;

/// <summary>The looks of a button.</summary>
/// <param name="Owner">Takes the touches, and never moves.</param>
/// <param name="Body">All that is seen, for a press to scale.</param>
/// <param name="Top">The part above the lip, where a caption or an icon goes.</param>
sealed record ButtonFace(SceneObject Owner, SceneObject Body, SceneObject Top, Picture Foreground, Picture Background)
    : IScenePart;

/// <summary>A titled panel: <c>Page</c> is the room under the title.</summary>
sealed record Dialog(SceneObject Owner, SceneObject Page, Label Title, ButtonFace Close) : IScenePart;

/// <summary>Adds the things that are touched.</summary>
static class Controls
{
    private const float CloseSize = 58;

    extension(SceneObject parent)
    {
        public ButtonFace AddButtonFace(Color color, Spot? spot = null)
        {
            var button = parent.AddBox("Button", spot);
            button.Require<Element>().BlocksTouches = true;
            var body = button.AddBox("Body");
            var shadow = body.AddPicture(Skin.Button.Face, Palette.Ink with { A = 0.25f }, Spot.Fill(-1, 4, -1, -5));
            var face = body.AddPlate(Skin.Button, color);
            return new ButtonFace(
                button,
                body,
                body.AddBox("Top", Spot.Fill(9, 6, 9, Skin.Button.Lip + 6)),
                face,
                shadow
            );
        }

        public ButtonFace AddButtonFace(string caption, Color color, Spot? spot = null)
        {
            var button = parent.AddButtonFace(color, spot);
            button.Top.AddLabel(caption, TextStyle.Button);
            return button;
        }

        public ButtonFace AddButtonFace(Sprite icon, Color color, Spot? spot = null)
        {
            var button = parent.AddButtonFace(color, spot);
            button.Top.AddIcon(icon, Spot.Fill(1, 1, 1, -1));
            return button;
        }

        /// <summary>Sits on its parent's top right corner.</summary>
        public ButtonFace AddCloseFace() =>
            parent.AddButtonFace(Signs.Cross, Tones.Close, Spot.TopRight(-8, -16, CloseSize, CloseSize));

        /// <summary>A panel with a title plate across its top edge, and the face of a close button.</summary>
        public Dialog AddDialog(string title, Spot spot, Color? accent = null)
        {
            var dialog = parent.AddBox("Dialog", spot);
            dialog.AddPicture(Surfaces.Shadow, Palette.Ink with { A = 0.4f }, Spot.Fill(-14, -6, -14, -24));
            dialog.AddPanel();
            var page = dialog.AddBox("Page", Spot.Fill(20, 52, 20, 26));
            var plate = dialog
                .AddPlate(Skin.Button, accent ?? Tones.Title, Spot.TopBand(-28, 68, margin: 76))
                .Blocking()
                .Owner;
            var label = plate.AddLabel(title, TextStyle.Title, Spot.Fill(14, 4, 14, 10));
            return new Dialog(dialog, page, label, dialog.AddCloseFace());
        }

        /// <summary>An on and off switch, at its best about 104 by 48.</summary>
        public Toggle AddSwitch(Spot spot)
        {
            var track = parent.AddPicture(Surfaces.Pill, Palette.Ink, spot).Owner;
            return track.Add(
                new Toggle { OnLook = track.AddSwitchLook(on: true), OffLook = track.AddSwitchLook(on: false) }
            );
        }

        /// <summary>A well whose items, the children of its <c>Content</c>, scroll in so many columns.</summary>
        public ScrollList AddScrollList(Spot? spot = null, int columns = 1, float gap = 8)
        {
            var well = parent.AddWell(spot);
            var window = well.AddBox("List", Spot.Fill(0, 4, 12, 2));
            var content = window.AddBox("Items", Spot.TopBand(0, 0));
            content.Add(
                new CellLayout(columns)
                {
                    Gap = gap,
                    Padding = 8,
                    FitsItems = true,
                }
            );
            var rail = well.AddBox("Scrollbar", new Spot(Vector2.UnitX, Vector2.One, new(-6, 0), new(8, -28)));
            var handle = rail.AddPicture(Surfaces.Pill, Palette.Wood).Owner.Require<Element>();
            return window.Add(
                new ScrollList
                {
                    Content = content.Require<Element>(),
                    Scrollbar = rail.Add(new Scrollbar { Handle = handle }),
                }
            );
        }

        private SceneObject AddSwitchLook(bool on)
        {
            var look = parent.AddPicture(Surfaces.Gel, on ? Tones.Accept : Tones.Idle, Spot.Fill(3)).Owner;
            float knob = parent.Require<Element>().Size.Y + 4;
            look.AddLabel(
                on ? "ON" : "OFF",
                TextStyle.Small,
                on ? Spot.Fill(8, 0, knob - 6, 0) : Spot.Fill(knob - 6, 0, 8, 0)
            );
            look.AddPicture(
                Surfaces.Bead,
                Color.White,
                on ? Spot.Right(-5, 0, knob, knob) : Spot.Left(-5, 0, knob, knob)
            );
            return look;
        }
    }
}
