/*
 * Grows a floor from its entry room by attaching random rooms to free entrances. Generate starts
 * Co_Builder, which adds rooms through TrySpawnAndConnectRoom, replaces those that fit badly,
 * swaps the last one for an exit and then has the spawn points filled. Instantiated keeps the
 * rooms in order, and a replacement takes over its predecessor's slot. _count both drives the loop
 * and selects RoomSet, so the templates on offer can change as the floor grows.
 */
namespace Quillfen;

sealed partial class DungeonBuilder
{
    private const int MostRetries = 16;

    private Routine? _generator;
    private int _count;
    private bool _succeeded;

    private ITemplate<Room>[] RoomSet => _dungeons.Floor.GetRoomsBasedOnHarvest(_count);

    /// <summary>Assembles a floor room by room. Clear the authored one first.</summary>
    public void Generate()
    {
        Stop();
        _generator = Run(Co_Builder());
    }

    public void Stop() => _generator?.Stop();

    public void SpawnStartingRoom(ITemplate<Room> template)
    {
        var room = template.Create(_roomHolder);
        room.Owner.LocalPosition = Vector3.Zero;
        Instantiated.Add(room);
    }

    public void TrySpawnAndConnectRoom(int retries)
    {
        // Starting from 0 this allows 17 attempts, as 0 and 16 both count.
        for (; retries <= MostRetries; retries++)
        {
            var from = Instantiated.Random();
            // IsAvailableAtAny must come first: it fills the list of free entrances from which
            // TryConnectToRandomRoom draws.
            if (from.IsAvailableAtAny() && from.TryConnectToRandomRoom(RoomSet) is { } room)
            {
                Instantiated.Add(room);
                return;
            }
        }
        _succeeded = false;
    }

    /// <summary>Swaps each room whose entrances lead nowhere for one that opens exactly onto its neighbours.</summary>
    public void TryReplaceRooms()
    {
        for (int i = Instantiated.Count - 1; i >= 0; i--)
        {
            var neighbours = Instantiated[i].GetDirectionsInWhichThereAreRooms();
            // A room with no fitting template stays as it is.
            if (!Instantiated[i].DoDirectionsMatch(neighbours) && GetWithSpecified(neighbours) is { } template)
                Replace(i, template).RotateUntilMatchesDirections(neighbours);
        }
    }

    public ITemplate<Room>? GetWithSpecified(CardinalDirection[] directions) =>
        First(
            RoomSet,
            room => room.AllowRotation ? room.IsAvailableAtAllRotation(directions) : room.IsAvailableAtAll(directions)
        );

    public ITemplate<Room>? GetWithSpecifiedRotation(CardinalDirection[] directions) =>
        First(RoomSet, room => room.IsAvailableAtAllRotation(directions));

    public ITemplate<Room>? GetWithSpecifiedExit(CardinalDirection[] directions) =>
        First(_dungeons.Floor.ExitRooms, room => room.IsAvailableAtAll(directions));

    /// <summary>Any template with an entrance in one of the directions.</summary>
    public ITemplate<Room>? GetRandomRoom(CardinalDirection[] directions) =>
        Array.FindAll(RoomSet, template => template.Prototype.IsAvailableAtAny(directions)) is { Length: > 0 } fitting
            ? fitting.Random()
            : null;

    private static ITemplate<Room>? First(ITemplate<Room>[] templates, Predicate<Room> fits) =>
        Array.Find(templates, template => fits(template.Prototype));

    private IEnumerator<Wait> Co_Builder()
    {
        yield return Wait.Frame;

        _count = 0;
        if (_dungeons.Floor is not { UseFloorPrefabInstead: false, EntryRoom: { } entry } floor)
            yield break;

        SpawnStartingRoom(entry);
        // The entry room is not counted: a Count of 5 asks for five rooms besides it.
        while (_count < floor.Count)
        {
            _succeeded = true;
            TrySpawnAndConnectRoom(0);
            _count++;
            if (!_succeeded)
                Build();
        }

        // Neighbours are final only now that the rooms are placed. The exit follows, so that this
        // pass cannot swap it out, and the spawnables come last, so that no filled room is
        // replaced.
        TryReplaceRooms();
        if (GetWithSpecifiedExit(Instantiated.Last().GetDirectionsInWhichThereAreRooms()) is { } exit)
            Replace(Instantiated.Count - 1, exit);
        TrySpawnSpawnables();
    }

    private Room Replace(int index, ITemplate<Room> template)
    {
        var room = template.Create(_roomHolder);
        // Only the position is carried over, not the turn. TryReplaceRooms therefore rotates the
        // result, while GetWithSpecifiedExit accepts only templates that match unturned.
        room.Owner.Position = Instantiated[index].Owner.Position;
        Instantiated[index].Owner.Destroy();
        return Instantiated[index] = room;
    }
}
