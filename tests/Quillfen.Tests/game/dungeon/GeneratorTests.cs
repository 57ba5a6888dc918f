/*
 * Checks the floor generator and the rotation of levels. Generated floors are random, so the first
 * test looks for properties that must hold on any of them and repeats this ten times. The other
 * two leave a single possible outcome, so that they can name it. Floor supplies an entry room open
 * on all sides and a template for every set of entrances.
 */
namespace Quillfen.Tests;

public class GeneratorTests : MineTest
{
    private static readonly CardinalDirection[] AllSides = Enum.GetValues<CardinalDirection>();

    [Fact]
    public void A_generated_floor_is_connected_and_every_entrance_leads_to_a_room()
    {
        var builder = Builder();
        HashSet<string> layouts = [];
        for (int round = 0; round < 10; round++)
        {
            // The frame after Clear lets the old rooms go before new ones are placed, so that no
            // leftovers count as neighbours.
            builder.Clear();
            Frames();
            builder.Generate();
            Frames(2);

            // The entry room and the 8 of Count make 9, and counting by position shows that no two
            // rooms share a place.
            Assert.Equal(9, builder.Instantiated.DistinctBy(room => room.Owner.Position).Count());
            // The positions are sorted, so the same floor built in another order counts as the
            // same layout.
            layouts.Add(string.Join(' ', builder.Instantiated.Select(room => room.Owner.Position.ToString()).Order()));
            // Starts at 1 because the entry room has nothing before it. If each later room is one
            // step of 28 from an earlier one, the whole floor hangs together.
            for (int i = 1; i < builder.Instantiated.Count; i++)
            {
                var room = builder.Instantiated[i];
                Assert.Contains(
                    builder.Instantiated[..i],
                    earlier => Vector3.Distance(earlier.Owner.Position, room.Owner.Position) == 28
                );
                Assert.Equal(room.GetDirectionsInWhichThereAreRooms(), room.Entrances.Order());
            }
        }

        // Each round draws on fresh random numbers, so the rounds stand for as many seeds.
        Assert.True(layouts.Count > 5, $"Only {layouts.Count} different floors in ten.");
    }

    [Fact]
    public void A_room_that_no_template_fits_is_given_up_on()
    {
        var builder = Builder();
        // A room joined to a north entrance needs one to the south, and the sole template here has
        // none, so nothing can be attached.
        MonoServices.Get<Dungeon>()._floors[0] = new()
        {
            FloorPrefab = FloorOf(),
            Rooms = [RoomWith([CardinalDirection.North])],
        };
        builder.Clear();
        builder.SpawnStartingRoom(RoomWith([CardinalDirection.North]));

        builder.TrySpawnAndConnectRoom(0);

        Assert.Single(builder.Instantiated);
    }

    [Fact]
    public void Past_the_last_level_the_rotation_draws_any_other_that_may_come_again()
    {
        var manager = Place(
            new LevelManager { _levels_a = [new Stretch { _randomizable = false }, new Stretch(), new Stretch()] }
        );
        List<int> played = [];
        // Attached before the delivery, because the "Levels" value is what sets the first level,
        // 0.
        manager.OnSet += () => played.Add(manager.LevelIndex);

        Stage.Analytics.Deliver("Weather", "fair");
        Assert.Empty(played);
        Stage.Analytics.Deliver("Levels", "any");
        // After 1 and 2 the list is used up. Level 0 may not be drawn again and the current one is
        // left out, so the draw has one candidate each time: 1, then 2, then 1.
        for (int i = 0; i < 5; i++)
            manager.Increment();

        Assert.Equal([0, 1, 2, 1, 2, 1], played);
    }

    /// <summary>
    /// The numbers 1 to 15 serve as bit masks over the four sides, so each non-empty set of
    /// entrances occurs once. For example 5 is binary 0101 and gives the sides with values 0 and 2.
    /// </summary>
    private protected override DungeonData Floor() =>
        new()
        {
            FloorPrefab = FloorOf(RoomWith(AllSides).Build),
            Count = 8,
            EntryRoom = RoomWith(AllSides),
            Rooms =
            [
                .. Enumerable
                    .Range(1, 15)
                    .Select(sides => RoomWith([.. AllSides.Where(side => (sides >> (int)side & 1) == 1)])),
            ],
        };

    private static Template<Room> RoomWith(CardinalDirection[] entrances) =>
        new(() =>
        {
            var room = new SceneObject("Room");
            room.Add(new CollisionBox { Size = new(20, 1, 20) });
            return room.Add(new Room { _entrances = entrances });
        });

    /// <summary>Time stands still for it, so that it never gets as far as spawning a hero.</summary>
    private static DungeonBuilder Builder()
    {
        TimeScaler.Pause();
        return Place(new DungeonBuilder { _playerPrefab = null!, _roomHolder = Scene.Add(new SceneObject("Rooms")) });
    }

    private sealed class Stretch : Level;
}
