namespace Quillfen.Content;

/// <summary>The shelf of small cards at the foot of a screen, on which a new weapon takes its place.</summary>
static class WeaponCollection
{
    private const int Columns = 6;
    private const float Pitch = 78;
    private const float CaptionHeight = 34;

    public static UI_UnlockedCollection AddTo(SceneObject screen)
    {
        var shelf = screen.AddPanel(Spot.Bottom(0, 14, 500, 214)).PoppingIn();
        shelf.AddLabel("Your weapons", TextStyle.Heading, Spot.TopLeft(22, 10, 200, CaptionHeight), Align.Left);
        // The empty places go in first, so that none of them covers a card that swells.
        var places = shelf.AddBox("Places");
        for (int i = 0; i < WeaponLooks.All.Length; i++)
            AddCard(shelf, places, new Vector2(i % Columns - (Columns - 1) / 2f, 0.35f - i / Columns) * Pitch);
        return shelf.Add(new UI_UnlockedCollection());
    }

    private static void AddCard(SceneObject shelf, SceneObject places, Vector2 at)
    {
        var spot = Spot.Center(at.X, at.Y, Pitch - 6, Pitch - 6);
        var locked = places.AddWell(spot);
        var silhouette = locked.AddIcon(null, Spot.Fill(6));
        silhouette.Owner.Add(new Opacity { Alpha = 0.4f });

        var unlocked = shelf.AddPlate(Skin.Badge, Palette.Ice, spot).Owner;
        var icon = unlocked.AddIcon(null, Spot.Fill(5, 3, 5, 7));

        // Only the weapon in hand has its perk named, so all the cards can name theirs in the one corner.
        var equipped = shelf.AddBox("Equipped");
        var tick = equipped.AddPicture(Surfaces.Bead, Tones.Accept, Spot.Center(at.X + 24, at.Y - 22, 30, 30));
        tick.Owner.PoppingIn().AddIcon(Signs.Tick, Spot.Fill(3));
        var perk = TextStyle.Heading with { Color = Palette.Forest };
        equipped.Active = false;

        shelf
            .AddChild("Card")
            .Add(
                new UI_WeaponUnlocked
                {
                    _animations = unlocked.AddPunch(1.7f),
                    _audio = Sfx.Of(Sounds.Unlock),
                    _equipped = equipped,
                    _perkText = equipped.AddLabel("", perk, Spot.TopRight(22, 10, 230, CaptionHeight), Align.Right),
                    _lockedObject = locked,
                    _lockedImage = silhouette,
                    _unlockedObject = unlocked,
                    _unlockedImage = icon,
                }
            );
    }
}
