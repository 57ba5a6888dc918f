namespace Quillfen.Content;

/// <summary>The piles of crystals: on the hero's back, beside the exchanger and in the storage's bins.</summary>
static class Piles
{
    private const float ItemSize = 0.74f;
    private const float Tilt = 38;

    private static readonly Curve PopIn = Curve.Through((0, 0), (0.55f, 1), (1, 0.7f));

    /// <summary>Inside out, so that only its far side is drawn: behind the crystals, and all round them.</summary>
    private static Mesh Aura => field ??= Shapes.Block(1, 1, 1, Color.White, bevel: 0.22f).InsideOut().ToMesh();

    /// <summary>Adds the hero's pile, with the middle of its foot at the pivot. Any taller, it would hide his head.</summary>
    public static StackingInventory AddCarried(SceneObject pivot)
    {
        var grid = new Grid(new(3, 5, 2), Cell: 1.2f);
        var pile = pivot.AddChild("Crystals", grid.Centering - Vector3.UnitY * 0.25f);
        return pile.Add(
            new StackingInventory
            {
                _goldType = ResourceTypes.Gold,
                _slotTemplate = JumbledSlots(),
                _worldSize = grid.Size,
                _radius = grid.Cell / 2,
                _audio = Sfx.Of(Sounds.Toss),
                _rate = 0.03f,
                _maxStackAddPerSource = 2,
                _glowObject = AddFullGlow(pile),
                _glowWidthLength = new Vector3(2.3f, 1, 2.15f),
                _bagCenter = pivot,
            }
        );
    }

    /// <summary>What the exchanger has bought on this floor, in a pen of that width and depth.</summary>
    public static ExchangerStackingInventory Sold(Vector2 floor) => Penned(Grid.Covering(floor, cell: 1.2f, items: 60));

    /// <summary>One bin of the storage. The next is only begun when this one holds as much as the rules expect.</summary>
    public static ExchangerStackingInventory Stored(Vector2 floor, int index)
    {
        var pile = Penned(Grid.Covering(floor, cell: 0.48f, ExchangerStackingInventory.MostStoredItems));
        (pile._storage, pile._saveName) = (true, $"Storage_Stacking_Inventory_Data_{index}");
        return pile;
    }

    /// <summary>The drone's load. Like a bin of the storage, it takes no notice of sales at the exchanger.</summary>
    public static ExchangerStackingInventory Airborne(Vector2 floor)
    {
        var pile = Penned(Grid.Covering(floor, cell: 1.2f, items: 36));
        (pile._storage, pile._saveName, pile._rate) = (true, "Drone_Stacking_Inventory_Data", 0.04f);
        pile._audio = Sfx.Near(Sounds.Toss);
        return pile;
    }

    public static Template<PlaceableObject> Item(ResourceLook look) =>
        new(() =>
        {
            var item = new SceneObject("Item");
            var piece = item.AddPart("Piece", look.Piece);
            item.Add(new PlainInStorage { View = piece, Look = look });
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

    private static ExchangerStackingInventory Penned(Grid grid) =>
        new SceneObject("Crystals") { LocalPosition = grid.Centering }.Add(
            new ExchangerStackingInventory
            {
                _goldType = ResourceTypes.Gold,
                _slotTemplate = JumbledSlots(),
                _worldSize = grid.Size,
                _radius = grid.Cell / 2,
            }
        );

    /// <summary>Each slot leans its own way, or a pile would be one smooth block.</summary>
    private static Template<PlaceableSlot> JumbledSlots()
    {
        int made = 0;
        return new(() =>
        {
            var lean = Scatter.Offset(Vector3.UnitX * made++, seed: 0) * new Vector3(Tilt, 180, Tilt);
            return new SceneObject("Slot") { LocalAngles = lean }.Add(new PlaceableSlot());
        });
    }

    private static SceneObject AddFullGlow(SceneObject pile)
    {
        var glow = pile.AddChild("Full");
        var aura = glow.AddPart("Aura", Aura);
        (aura.CastsShadow, aura.Material) = (false, new Material { Shading = Shading.Unlit });
        aura.Owner.LocalScale = new Vector3(1, 1.3f, 1);
        Animations.Tint(aura, Palette.Gold, Palette.White, new(0.7f, Curve.ThereAndBack, Loop: true)).Automatic();
        return glow;
    }

    /// <param name="Cells">How many columns, layers and rows there are.</param>
    private readonly record struct Grid(Vector3 Cells, float Cell)
    {
        public Vector3 Size => Cells * Cell;

        /// <summary>Slots crowd toward one corner of their box. This puts their middle back over the pile's parent.</summary>
        public Vector3 Centering => ((Cells - Vector3.One) * (Vector3.One - Pile.Spacing) * Cell / 2).Flat();

        /// <summary>As many columns and rows as fit on a floor, and enough layers for so many items.</summary>
        public static Grid Covering(Vector2 floor, float cell, int items)
        {
            var gaps = (floor - new Vector2(ItemSize)) / new Vector2(Pile.Spacing.X, Pile.Spacing.Z) / cell;
            var slots = Vector2.Round(gaps) + Vector2.One;
            return new(new(slots.X, MathF.Ceiling(items / (slots.X * slots.Y)), slots.Y), cell);
        }
    }
}
