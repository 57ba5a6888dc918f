namespace Quillfen.Content;

/// <summary>The piles of crystals: on the hero's back, beside the exchanger and in the storage's bins.</summary>
static class Piles
{
    private const float Cell = 1;
    private const float ItemSize = 0.66f;

    private static readonly Template<PlaceableSlot> Slot = new(() => new SceneObject("Slot").Add(new PlaceableSlot()));
    private static readonly Curve PopIn = Curve.Through((0, 0), (0.55f, 1), (1, 0.7f));

    private static Mesh Aura => field ??= Shapes.Block(1, 1, 1, Palette.Lemon, bevel: 0.2f).Glowing().ToMesh();

    /// <summary>Adds the hero's pile, with the middle of its foot at the pivot.</summary>
    public static StackingInventory AddCarried(SceneObject pivot)
    {
        var cells = new Vector3(3, 9, 2);
        var pile = pivot.AddChild("Crystals", Centering(cells));
        return pile.Add(
            new StackingInventory
            {
                _goldType = ResourceTypes.Gold,
                _slotTemplate = Slot,
                _worldSize = cells * Cell,
                _radius = Cell / 2,
                _audio = Sfx.Of(Sounds.Toss),
                _rate = 0.03f,
                _sendExtraEvery = 24,
                _glowObject = AddFullGlow(pile),
                _glowWidthLength = new Vector3(1.5f, 1, 1.4f),
                _bagCenter = pivot,
            }
        );
    }

    /// <summary>What the exchanger has bought on this floor, in a pen of that width and depth.</summary>
    public static ExchangerStackingInventory Sold(Vector2 floor) => Penned(floor, layers: 5);

    /// <summary>One bin of the storage.</summary>
    public static ExchangerStackingInventory Stored(Vector2 floor, int index)
    {
        var pile = Penned(floor, layers: 4);
        (pile._storage, pile._saveName) = (true, $"Storage_Stacking_Inventory_Data_{index}");
        return pile;
    }

    /// <summary>The drone's load. Like a bin of the storage, it takes no notice of sales at the exchanger.</summary>
    public static ExchangerStackingInventory Airborne(Vector2 floor)
    {
        var pile = Penned(floor, layers: 5);
        (pile._storage, pile._saveName, pile._rate) = (true, "Drone_Stacking_Inventory_Data", 0.04f);
        pile._audio = Sfx.Near(Sounds.Toss);
        return pile;
    }

    public static Template<PlaceableObject> Item(ResourceLook look) =>
        new(() =>
        {
            var item = new SceneObject("Item");
            var piece = item.AddPart("Piece", look.Piece);
            piece.CastsShadow = false;
            Animations.Scale(piece.Owner, 0, ItemSize / PopIn.At(1), new(0.25f, PopIn)).Automatic();
            var arc = new ThrowableSettings
            {
                ThrowTransform = item,
                Angle = 62,
                Gravity = 70,
                SelfDestroyOnCompleted = true,
            };
            return item.Add(new PlaceableObject { _settings = arc });
        });

    private static ExchangerStackingInventory Penned(Vector2 floor, int layers)
    {
        var across = (floor - new Vector2(ItemSize)) / new Vector2(Pile.Spacing.X, Pile.Spacing.Z) / Cell;
        var cells = new Vector3(MathF.Round(across.X + 1), layers, MathF.Round(across.Y + 1));
        return new SceneObject("Crystals") { LocalPosition = Centering(cells) }.Add(
            new ExchangerStackingInventory
            {
                _goldType = ResourceTypes.Gold,
                _slotTemplate = Slot,
                _worldSize = cells * Cell,
                _radius = Cell / 2,
            }
        );
    }

    /// <summary>Slots crowd toward one corner of their box. This puts their middle back over the pile's parent.</summary>
    private static Vector3 Centering(Vector3 cells) =>
        ((cells - Vector3.One) * (Vector3.One - Pile.Spacing) * Cell / 2).Flat();

    private static SceneObject AddFullGlow(SceneObject pile)
    {
        var glow = pile.AddPart("Full", Aura);
        (glow.CastsShadow, glow.Material) = (
            false,
            new Material { Shading = Shading.Unlit, Blending = Blending.Alpha }
        );
        var (dim, bright) = (Palette.White with { A = 0.15f }, Palette.White with { A = 0.55f });
        Animations.Tint(glow, dim, bright, new(0.8f, Curve.ThereAndBack, Loop: true)).Automatic();
        return glow.Owner;
    }
}
