/*
 * Builds panels that float at a position over their parent and connects them to the components
 * that run them. Most start from AddCard or AddCanvas, and those that sell something take their
 * button from AddPriceButton. The component is usually put on the canvas or on a longer-lived
 * owner and given the card as its visuals, so that hiding the card does not stop it. A
 * PlayerDetection zone is passed on where a panel depends on the hero.
 */
namespace Quillfen.Content;

/// <summary>The buttons and labels that float over buildings and gates. Each is added as a child of what it belongs to.</summary>
static class WorldPanels
{
    /// <summary>
    /// Makes one blank pip for each of the levels given, so the number has to match the upgrade's
    /// own; 0 leaves the row empty. The component is returned, and its upgrade is read from it
    /// later.
    /// </summary>
    public static UI_WorldButtonUpgrade AddUpgradeButton(
        SceneObject parent,
        Vector3 position,
        PlayerDetection zone,
        Ware ware,
        int levels
    )
    {
        var (canvas, card) = AddCard(parent, position, 270, 164);
        var icon = card.AddIcon(ware.Icon, Spot.TopLeft(12, 10, 64, 64)).Owner;
        var pips = card.AddRow(Spot.TopRight(12, 46, 178, 24), gap: 3);
        var (button, coin, price) = AddPriceButton(card);
        // The name shown is the ware's Stat, such as Damage, and not its Name.
        var panel = canvas.Add(
            new UI_WorldButtonUpgrade
            {
                _visuals = card,
                _detection = zone,
                _button = button,
                _name = ware.Stat,
                _increaseText = card.AddLabel("", TextStyle.Heading, Spot.TopRight(12, 12, 178, 30)),
                _costIcon = coin,
                _costTextNormal = price,
                _levelImages = [.. Enumerable.Range(0, levels).Select(_ => pips.AddIcon(null, Spot.Sized(24, 24)))],
                _on = new(Surfaces.Bead, Palette.Gold),
                _off = new(Surfaces.Bead, Palette.Slate),
            }
        );
        // Reads the level through the panel at each call, and takes it as 0 while the panel has no
        // upgrade.
        PurchaseCheer.AddTo(card, () => panel.Upgrade?.Index ?? 0, icon.AddPunch(1.55f), pips.AddPunch(1.2f));
        return panel;
    }

    /// <summary>The button goes on <paramref name="toll"/> itself, and destroys it once the toll is paid.</summary>
    public static void AddTollButton(SceneObject toll, Vector3 position, PlayerDetection zone, GoToNextFloorGate gate)
    {
        // The canvas is a child of the toll, so it goes too when the toll is destroyed, along with
        // the progress row that is added to it below.
        var (canvas, card) = AddCard(toll, position, 240, 164);
        card.AddLabel("Pay the toll", TextStyle.Heading, Spot.TopBand(10, 30, 10));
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

        // This row is both the visuals and the holder of the tiles, so hiding it hides the floors
        // but leaves the rest of the card alone.
        var floors = card.AddRow(Spot.TopBand(42, 32), gap: 4);
        canvas.Add(
            new UI_WorldDungeonProgress
            {
                _visuals = floors,
                _detection = zone,
                _holder = floors,
                _prefab = new Template<Picture>(() => Framing.Box("Floor", Spot.Sized(32, 32)).Add(new Picture())),
                _active = Signs.Star,
                _inactive = Signs.Lock,
            }
        );
    }

    /// <summary>It only shows to a hero who has paid the toll and brought the key.</summary>
    public static void AddNextFloorButton(
        SceneObject parent,
        Vector3 position,
        PlayerDetection zone,
        GoToNextFloorGate gate
    )
    {
        // Two nested objects keep two conditions apart: the outer box follows the gate and the
        // key, and the face within it is left to UI_WorldButtonNextFloor. The button shows only
        // while both are active, and neither component overwrites the other's switch. Both sit on
        // the canvas, outside what they hide.
        var canvas = AddCanvas(parent, position, 220, 68);
        var offer = canvas.AddBox("With the key");
        var face = offer.AddButtonFace("NEXT FLOOR", Tones.Accept);
        // The gate is asked first, so the hero is not looked up while it is locked. A missing
        // player or key holster counts as no key.
        canvas.Add(new ShownWhile { Visuals = offer, Holds = () => gate.Unlocked && HeroShowsKey() });
        canvas.Add(
            new UI_WorldButtonNextFloor
            {
                _visuals = face.Owner.PoppingIn(),
                _detection = zone,
                _button = face.Pressable(),
                _gate = gate,
            }
        );
    }

    public static UI_WorldProgressPopup AddFloorProgress(SceneObject parent, Vector3 position, PlayerDetection zone)
    {
        var (canvas, card) = AddCard(parent, position, 280, 104);
        card.AddLabel("The stairs", TextStyle.Heading, Spot.TopBand(10, 30, 12));
        var hint = card.AddLabel(
            "The boss in the north has the key to this door",
            TextStyle.Body,
            Spot.BottomBand(14, 50, 20)
        );
        // The row takes nearly the same band as the hint, so the two are handed over as
        // alternatives and would overlap if shown together. Circles are numbered from 1 although
        // the maps count from 0: three maps give 1, 2 and 3.
        var floors = card.AddRow(Spot.BottomBand(16, 46), gap: 5);
        return canvas.Add(
            new UI_WorldProgressPopup
            {
                _visuals = card,
                _detection = zone,
                _ftueVisuals = hint.Owner,
                _nonFtueVisuals = floors,
                _circles = [.. Maps.ByFloor.Select((_, floor) => AddCircle(floors, floor + 1))],
            }
        );
    }

    /// <summary>
    /// Takes no zone and gives the button no action, so when it shows and what it does is left to
    /// the caller, who gets the button back.
    /// </summary>
    public static UI_Button AddTravelButton(SceneObject parent, Vector3 position, string caption)
    {
        var face = AddCanvas(parent, position, 250, 72).AddButtonFace(Tones.Open);
        face.Top.AddIcon(WareIcons.Portal, Spot.Left(0, 0, 48, 48));
        face.Top.AddLabel(caption, TextStyle.Button, Spot.Fill(52, 0, 4, 0));
        face.Owner.PoppingIn();
        return face.Pressable();
    }

    /// <summary>
    /// The icon's offset of -12 lets it hang over the pill's left end, and the text starts 38 in to
    /// clear it. No zone is involved, so the label does not depend on how near the hero is.
    /// </summary>
    public static void AddStorageLabel(SceneObject parent, Vector3 position, StorageBuilding storage)
    {
        var pill = AddCanvas(parent, position, 170, 36).AddPill();
        pill.AddIcon(WareIcons.Crates, Spot.Left(-12, 2, 48, 48));
        var text = pill.AddLabel("", TextStyle.Button with { Size = 22 }, Spot.Fill(38, 2, 12, 2));
        pill.Add(new UI_ManyCompositeResourceStorage { _storageBuilding = storage, _text = text });
    }

    /// <summary>
    /// The crystals sold on this floor against the floor's target. The card goes on <paramref name="parent"/>, so that
    /// a ruin can hide it; what keeps the count goes on the pile, which always stands, and so listens from the start.
    /// </summary>
    public static UI_HarvestedCrystals AddCrystalCount(
        SceneObject parent,
        Vector3 position,
        PlayerDetection zone,
        ExchangerStackingInventory pile
    )
    {
        // The canvas is not needed here, because the component goes on the pile instead.
        var (_, card) = AddCard(parent, position, 178, 100);
        card.AddLabel("Crystals sold", TextStyle.Heading, Spot.TopBand(10, 30, 12));
        var bar = card.AddBar(Palette.BlueCrystal, Spot.BottomBand(20, 36, 18));
        var count = bar.Owner.AddLabel("", TextStyle.Button with { Size = 22 }, Spot.Fill(28, 1, 22, 3));
        bar.Owner.AddIcon(ResourceLooks.Blue.Sprite, Spot.Left(-22, 2, 52, 52));
        var key = bar.Owner.AddIcon(RewardLooks.Key.Small, Spot.Right(-10, 2, 44, 44)).Owner;
        // The fill, the count and the key are all children of the card, so passing the card as
        // visuals covers them, while the key is also passed alone so that it can be switched by
        // itself.
        return pile.Owner.Add(
            new UI_HarvestedCrystals
            {
                _detection = zone,
                _inventory = pile,
                _visuals = card,
                _extraVisuals = key,
                _fill = bar.Filling,
                _text = count,
            }
        );
    }

    // The key is put away as soon as the stairs have accepted it.
    private static bool HeroShowsKey() =>
        MonoServices.Get<SpawnedPlayer>().Player?.KeyHolster is { Has: true, Holsteable.Active: true };

    /// <summary>
    /// The one place where floating canvases are made, so a change here, such as to the fading,
    /// reaches all the panels.
    /// </summary>
    private static SceneObject AddCanvas(SceneObject parent, Vector3 position, float width, float height) =>
        parent.AddFloatingCanvas(position, width, height).FadingInTheDark();

    /// <summary>
    /// Returns both levels because callers use them differently: the canvas stays active and can
    /// carry a component, while the card is what gets shown and hidden, popping in as it appears.
    /// </summary>
    private static (SceneObject Canvas, SceneObject Card) AddCard(
        SceneObject parent,
        Vector3 position,
        float width,
        float height
    )
    {
        var canvas = AddCanvas(parent, position, width, height);
        return (canvas, canvas.AddCard().PoppingIn());
    }

    /// <summary>
    /// Returns the bead's picture and not its owner, since the progress popup takes its circles as
    /// pictures. The number is fixed when the circle is built.
    /// </summary>
    private static Picture AddCircle(SceneObject row, int number)
    {
        var circle = row.AddIcon(Surfaces.Bead, Spot.Sized(44, 44));
        circle.Owner.AddLabel($"{number}", TextStyle.Heading, Spot.Fill(0, 0, 0, 2));
        return circle;
    }

    /// <summary>
    /// The coin and the price start blank and are returned with the button for the caller's
    /// component to fill. The price is centred at 22 and the coin at -52, which puts them side by
    /// side.
    /// </summary>
    private static (UI_Button Button, Picture Icon, Label Price) AddPriceButton(SceneObject card)
    {
        var face = card.AddButtonFace(Tones.Accept, Spot.BottomBand(16, 66, 16));
        var price = face.Top.AddLabel("", TextStyle.Number with { Size = 30 }, Spot.Center(22, 0, 110, 44));
        // The price's colour is the only sign of whether it can be paid: exactly Color.Red means
        // no, and any other colour means yes. Whatever writes the price must therefore use that
        // very red, as a slightly different shade would make the button look affordable.
        card.Add(new PriceFace { Face = face.Foreground, CanPay = () => price.Color != Color.Red });
        return (face.Pressable(), face.Top.AddIcon(null, Spot.Center(-52, 0, 42, 42)), price);
    }
}
