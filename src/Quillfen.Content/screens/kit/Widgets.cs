namespace Quillfen.Content;

/// <summary>Adds the plain things that are seen. Each is a new child that fills its parent unless given a spot.</summary>
static class Widgets
{
    extension(SceneObject parent)
    {
        public Picture AddPicture(Sprite sprite, Color color, Spot? spot = null) =>
            parent.AddBox("Picture", spot).Add(new Picture { Sprite = sprite, Color = color });

        /// <summary>A picture that keeps its shape. It may be left empty for the game to fill.</summary>
        public Picture AddIcon(Sprite? sprite, Spot? spot = null) =>
            parent.AddBox("Icon", spot).Add(new Picture { Sprite = sprite, KeepsAspect = true });

        public Label AddLabel(string text, TextStyle style, Spot? spot = null, Align align = Align.Center) =>
            parent
                .AddBox("Label", spot)
                .Add(
                    new Label
                    {
                        Text = text,
                        Size = style.Size,
                        Color = style.Color,
                        Outline = style.Outlined ? Palette.Ink : null,
                        Wraps = style.Wraps,
                        Align = align,
                        Icons = TextIcons.All,
                    }
                );

        /// <summary>An outlined plate with a lip. The picture is its face, whose colour can change at any time.</summary>
        public Picture AddPlate(Skin skin, Color color, Spot? spot = null)
        {
            var face = parent.AddPicture(skin.Face, color, spot);
            face.Owner.Add(new Picture { Sprite = skin.Trim });
            return face;
        }

        /// <summary>A headline on a plate of its own, which is the label's parent.</summary>
        public Label AddRibbon(string text, TextStyle style, Spot spot) =>
            parent.AddPlate(Skin.Button, Palette.Purple, spot).Owner.AddLabel(text, style, Spot.Fill(18, 4, 18, 10));

        /// <summary>A light card. Touches go through it unless something below it stops them.</summary>
        public SceneObject AddCard(Spot? spot = null) => parent.AddPlate(Skin.Card, Tones.Card, spot).Owner;

        /// <summary>A large plate that stops touches.</summary>
        public SceneObject AddPanel(Spot? spot = null) =>
            parent.AddPlate(Skin.Window, Tones.Window, spot).Blocking().Owner;

        /// <summary>A hollow in a panel, to hold a list or an icon.</summary>
        public SceneObject AddWell(Spot? spot = null) => parent.AddPicture(Surfaces.Hollow, Tones.Well, spot).Owner;

        /// <summary>A dark, see-through backing for a number.</summary>
        public SceneObject AddPill(Spot? spot = null) => parent.AddPicture(Surfaces.Pill, Tones.Smoke, spot).Owner;

        /// <summary>Darkens all behind it, and stops every touch.</summary>
        public Picture AddDimmer() => parent.AddPicture(Sprite.White, Tones.Dimmer).Blocking();

        /// <summary>Slowly turning rays round a glow, to go behind a prize.</summary>
        public SceneObject AddHalo(Color color, Spot? spot = null)
        {
            var halo = parent.AddPicture(Surfaces.Rays, color, spot).Owner;
            halo.Add(new Picture { Sprite = Surfaces.Glow, Color = color });
            return halo.Add(new Whirl()).Owner;
        }

        /// <summary>A glove that keeps tapping at a point, which is given from the middle of its parent.</summary>
        public SceneObject AddPointingHand(float x = 0, float y = 0)
        {
            var tip = parent.AddBox("Hand", Spot.Center(x, y, 0, 0));
            tip.LocalAngles = new Vector3(0, 0, 28);
            tip.AddIcon(Signs.Hand, Spot.Center(9, -42, 92, 92)).Owner.Add(new Nudge { Reach = new(0, -18, 0) });
            return tip;
        }
    }

    public static T Blocking<T>(this T drawing)
        where T : Drawing
    {
        drawing.Owner.Require<Element>().BlocksTouches = true;
        return drawing;
    }
}
