/*
 * Builds the stairs around a gate component that holds the door, the trophies and the zones for
 * approaching and crossing the threshold. Distances are measured southward from the threshold, so
 * a larger number lies farther out and has a more negative Z. AddTo needs the door and the house
 * before the gate, and the gate before the buttons and the toll, since each is handed to the next.
 * The toll is optional and stands at the outer end of the porch.
 */
namespace Quillfen.Content;

/// <summary>The way to the next floor: a toll bar, a walled porch behind it, and the door that the boss's key opens.</summary>
static class Stairs
{
    private const float Porch = StairsModel.PorchDepth;
    private const float SwingTime = 0.9f;
    private const float OpenAngle = 100;

    private static readonly Vector3 TollSpot = new(0, 2, 4.4f);

    // South of the hero, to leave the door and the trophies in view.
    private static readonly Vector3 ProgressSpot = new(0, 0, -Porch - 6);

    /// <summary>
    /// Made once and kept, so the layer and its clips are built only at first use.
    /// </summary>
    private static AnimatorLayer DoorMoves => field ??= Swings();

    /// <summary>Its own position is the threshold.</summary>
    public static void AddTo(SceneObject town, bool hasToll)
    {
        var stairs = town.AddChild("Stairs", TownPlan.Stairs);
        var house = stairs.AddPart("Gatehouse", StairsModel.Body, Vector3.UnitZ * StairsModel.Footprint.Y / 2).Owner;
        house.AddObstacle(Vector3.Zero, StairsModel.Footprint);
        // The porch's side walls. Each is 0.6 thick and centred 0.3 beyond half the width, so its
        // inner face lies exactly on the porch's edge and takes nothing from the walkway.
        foreach (int side in (int[])[-1, 1])
            stairs.AddObstacle(new(side * (StairsModel.PorchWidth / 2 + 0.3f), 0, -Porch / 2), new(0.6f, Porch));

        var door = AddDoor(stairs);
        // Stops one unit short of the porch's outer end, so standing at the toll bar does not
        // count as being inside.
        var porch = AddZone(stairs, "Porch", from: 0, to: Porch - 1);
        var gate = stairs.Add(
            new GoToNextFloorGate
            {
                _detection = AddZone(stairs, "Threshold", from: 0, to: 0.4f),
                _popup = WorldPanels.AddFloorProgress(stairs, ProgressSpot, porch),
                _particle = stairs.Adopt(Sparks.Portal(Palette.Gold, 1.3f), new Vector3(0, 0.2f, -Porch / 2)),
                _trophies = AddTrophies(house),
                _door = door.Owner,
                _animator = door,
            }
        );
        // Begins half a unit outside the porch, so this zone and the porch zone never overlap.
        WorldPanels.AddNextFloorButton(
            stairs,
            TollSpot,
            AddZone(stairs, "Forecourt", from: Porch + 0.5f, to: Porch + 1.8f),
            gate
        );
        if (hasToll)
            AddToll(stairs, gate);
    }

    /// <summary>A zone as wide as the porch, between two distances from the door.</summary>
    private static PlayerDetection AddZone(SceneObject stairs, string name, float from, float to) =>
        stairs.AddZone(
            name,
            new Vector3(0, 0, -(from + to) / 2),
            new Vector2(StairsModel.PorchWidth - 1.6f, to - from)
        );

    /// <summary>
    /// The leaves sit one door width to either side of the middle. The clips find them by the names
    /// "West" and "East", so a renamed part would no longer swing.
    /// </summary>
    private static Animator AddDoor(SceneObject stairs)
    {
        var door = stairs.AddChild("Door", Vector3.UnitZ * 0.2f);
        door.AddPart("West", StairsModel.WestDoor, -Vector3.UnitX * StairsModel.DoorWidth);
        door.AddPart("East", StairsModel.EastDoor, Vector3.UnitX * StairsModel.DoorWidth);
        return door.Add(new Animator(DoorMoves));
    }

    /// <summary>
    /// Shut is only the starting pose: "start" leads out of it and nothing leads back. After that
    /// the door alternates between opening and closing through "close" and "open", so "open" does
    /// nothing to a door that has not yet been started. The sounds hang on entering a state and
    /// play once for each swing.
    /// </summary>
    private static AnimatorLayer Swings()
    {
        var shut = new AnimatorState(Swing("Shut", 0, 0));
        var opening = new AnimatorState(Swing("Open", 0, OpenAngle)) { Entered = _ => Sfx.Of(Sounds.Unlock).Play() };
        var closing = new AnimatorState(Swing("Close", OpenAngle, 0)) { Entered = _ => Sfx.Of(Sounds.Chest).Play() };
        shut.To(opening, When.On("start"));
        opening.To(closing, When.On("close"));
        closing.To(opening, When.On("open"));
        return new AnimatorLayer(shut);

        // Mirrors the leaves: from 0 to 100 turns the west one to -100 and the east one to 100.
        // Without looping, the swing runs once and does not start over.
        static Clip Swing(string name, float from, float to) =>
            new Clip(name, SwingTime) { Loops = false }
                .Turn("West", (0, 0, -from, 0), (1, 0, -to, 0))
                .Turn("East", (0, 0, from, 0), (1, 0, to, 0));
    }

    /// <summary>
    /// The index in ByFloor also picks the spot and the cup's mesh, so StairsModel.Trophies needs
    /// an entry for each name or the lookup goes out of range.
    /// </summary>
    private static Trophies AddTrophies(SceneObject house) =>
        house.Add(
            new Trophies { _trophies = [.. TrophyNames.ByFloor.Select((name, floor) => AddTrophy(house, name, floor))] }
        );

    /// <summary>
    /// The component sits on the stand and the cup is a child, so the cup can be hidden, sparkles
    /// included, while the Trophy stays active.
    /// </summary>
    private static Trophy AddTrophy(SceneObject house, TrophyName name, int floor)
    {
        var stand = house.AddChild("Trophy", StairsModel.TrophySpot(floor));
        var cup = stand.AddPart("Cup", StairsModel.Trophies[floor]).Owner.PoppingIn();
        cup.Adopt(Sparks.Sparkle(Palette.Lemon, radius: 0.5f, rate: 1), Vector3.UnitY * 0.6f);
        return stand.Add(new Trophy { _trophyName = name, _visuals = cup });
    }

    // The bar belongs to the button, which takes it along when the toll is paid.
    private static void AddToll(SceneObject stairs, GoToNextFloorGate gate)
    {
        // Keeps the stairs' own origin, so the bar's local position also serves for the puff. The
        // puff belongs to the stairs and not to the toll, or it would vanish with the bar it
        // marks.
        var toll = stairs.AddChild("Toll");
        // Its block is 0.6 deep and centred 0.3 inside the porch, so its front is flush with the
        // porch's end, where the Approach zone begins.
        var bar = toll.AddPart("Bar", StairsModel.TollBar, -Vector3.UnitZ * (Porch - 0.3f)).Owner;
        bar.AddObstacle(Vector3.Zero, new Vector2(StairsModel.PorchWidth, 0.6f));
        stairs.Add(
            new TollCheer { _gate = gate, _puff = stairs.Adopt(Sparks.Burst(Palette.Red, 1.3f), bar.LocalPosition) }
        );
        WorldPanels.AddTollButton(toll, TollSpot, AddZone(toll, "Approach", from: Porch, to: Porch + 1.8f), gate);
    }
}
