namespace Quillfen.Content;

/// <summary>A bar's whole object, and the picture whose fill and colour show its value.</summary>
sealed record Bar(SceneObject Owner, Picture Filling) : IScenePart;

/// <summary>One step of a level, with a look for reached and a look for not yet.</summary>
sealed record Pip(SceneObject Owner, SceneObject Lit, SceneObject Unlit) : IScenePart;

/// <summary>A place to stand and pay: what it asks for, how much, and a filling that shows how much is paid.</summary>
sealed record PayPad(SceneObject Owner, Picture Filling, Picture Icon, Label Price) : IScenePart;

/// <summary>Adds the things that show an amount.</summary>
static class Gauges
{
    extension(SceneObject parent)
    {
        public Bar AddBar(Color color, Spot? spot = null)
        {
            var bar = parent.AddPicture(Surfaces.Pill, Palette.Ink, spot).Owner;
            bar.AddPicture(Surfaces.Pill, Tones.Track, Spot.Fill(3));
            return new Bar(bar, bar.AddPicture(Surfaces.Gel, color, Spot.Fill(3)));
        }

        /// <summary>A row of pips, all unlit.</summary>
        public Pip[] AddPips(int count, Spot spot, float size = 18)
        {
            var row = parent.AddRow(spot, gap: 2);
            return [.. Enumerable.Range(0, count).Select(_ => row.AddPip(Spot.Sized(size, size)))];
        }

        public Pip AddPip(Spot spot)
        {
            var pip = parent.AddBox("Pip", spot);
            var lit = pip.AddPicture(Surfaces.Bead, Palette.Gold).Owner;
            lit.Active = false;
            return new Pip(pip, lit, pip.AddPicture(Surfaces.Bead, Palette.Slate).Owner);
        }

        /// <summary>Fills a square ground canvas.</summary>
        public PayPad AddPayPad()
        {
            var pad = parent.AddBox("Pay pad");
            float side = pad.Require<Element>().Size.X;
            pad.AddPicture(Surfaces.Rounded, Palette.Navy with { A = 0.92f }, Spot.Fill(side * 0.04f));
            var filling = pad.AddPicture(Surfaces.Rounded, Tones.Accept, Spot.Fill(side * 0.04f));
            filling.Fill = 0;
            pad.AddPicture(Surfaces.DashedFrame, Color.White);
            return new PayPad(
                pad,
                filling,
                pad.AddIcon(null, Spot.Top(0, side * 0.11f, side * 0.44f, side * 0.44f)),
                pad.AddLabel(
                    "",
                    TextStyle.Number with
                    {
                        Size = side * 0.3f,
                    },
                    Spot.BottomBand(side * 0.12f, side * 0.32f, side * 0.1f)
                )
            );
        }
    }
}
