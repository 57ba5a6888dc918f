namespace Quillfen.Content;

/// <summary>The buttons and labels that float over buildings and gates. Each is added as a child of what it belongs to.</summary>
static class WorldPanels
{
    public static UI_WorldButtonUpgrade AddUpgradeButton(
        SceneObject parent,
        Vector3 position,
        PlayerDetection zone,
        string stat,
        int levels
    )
    {
        var canvas = parent.AddFloatingCanvas(position, 200, 150);
        var card = canvas.AddCard();
        var increase = card.AddLabel("", TextStyle.Heading, Spot.TopBand(12, 30, 10));
        var pips = card.AddRow(Spot.TopBand(44, 22), gap: 3);
        var (button, icon, price) = AddPriceButton(card);
        return canvas.Add(
            new UI_WorldButtonUpgrade
            {
                _visuals = card,
                _detection = zone,
                _button = button,
                _name = stat,
                _increaseText = increase,
                _costIcon = icon,
                _costTextNormal = price,
                _levelImages = [.. Enumerable.Range(0, levels).Select(_ => pips.AddIcon(null, Spot.Sized(20, 20)))],
                _on = new(Surfaces.Bead, Palette.Gold),
                _off = new(Surfaces.Bead, Palette.Slate),
            }
        );
    }

    /// <summary>The button goes on <paramref name="toll"/> itself, and destroys it once the toll is paid.</summary>
    public static void AddTollButton(SceneObject toll, Vector3 position, PlayerDetection zone, GoToNextFloorGate gate)
    {
        var card = toll.AddFloatingCanvas(position, 200, 124).AddCard();
        card.AddLabel("Pay the toll", TextStyle.Heading, Spot.TopBand(12, 30, 10));
        var (button, icon, price) = AddPriceButton(card);
        toll.Add(
            new UI_WorldButtonNextFloorUnlock
            {
                _visuals = card,
                _detection = zone,
                _button = button,
                _gate = gate,
                _icon = icon,
                _text = price,
            }
        );
    }

    public static UI_WorldProgressPopup AddFloorProgress(SceneObject parent, Vector3 position, PlayerDetection zone)
    {
        var canvas = parent.AddFloatingCanvas(position, 240, 96);
        var card = canvas.AddCard();
        card.AddLabel("Bring the boss's key", TextStyle.Heading, Spot.TopBand(12, 30, 12));
        var first = card.AddLabel("It waits far to the north", TextStyle.Body, Spot.BottomBand(18, 32, 12)).Owner;
        var later = card.AddRow(Spot.BottomBand(16, 36), gap: 6);
        return canvas.Add(
            new UI_WorldProgressPopup
            {
                _visuals = card,
                _detection = zone,
                _ftueVisuals = first,
                _nonFtueVisuals = later,
                _circles = [.. TrophyNames.ByFloor.Select(_ => later.AddIcon(Surfaces.Bead, Spot.Sized(34, 34)))],
            }
        );
    }

    public static UI_Button AddTravelButton(SceneObject parent, Vector3 position, string caption) =>
        parent.AddFloatingCanvas(position, 200, 68).AddButtonFace(caption, Tones.Open).Pressable();

    public static void AddStorageLabel(SceneObject parent, Vector3 position, StorageBuilding storage)
    {
        var pill = parent.AddFloatingCanvas(position, 140, 36).AddPill();
        var text = pill.AddLabel("", TextStyle.Button, Spot.Fill(10, 2, 10, 2));
        pill.Add(new UI_ManyCompositeResourceStorage { _storageBuilding = storage, _text = text });
    }

    private static (UI_Button Button, Picture Icon, Label Price) AddPriceButton(SceneObject card)
    {
        var face = card.AddButtonFace(Tones.Open, Spot.BottomBand(16, 62, 16));
        return (
            face.Pressable(),
            face.Top.AddIcon(null, Spot.Left(8, 0, 38, 38)),
            face.Top.AddLabel("", TextStyle.Number, Spot.Fill(48, 0, 6, 0))
        );
    }
}
