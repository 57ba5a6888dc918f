/*
 * Tracks which way a room's entrances open, and uses that to find neighbours, test fits and attach
 * new rooms. IsAvailableAtAny fills _availables and TryConnectToRandomRoom draws from it, so they
 * must run in that order on the same room. The fit tests also run on template prototypes, for
 * which IsOccupied answers false. Turn changes the angle and _entrances together, whereas
 * RotateCardinalDirections alone changes only the list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillfen;

sealed partial class Room
{
    private const float QuarterTurn = 90;

    internal bool _allowRotation = false;
    internal CardinalDirection[] _entrances = [];

    /// <summary>From west to east, and from south to north.</summary>
    internal Vector2 _size = new(28, 28);

    /// <summary>The free entrances that the last search found.</summary>
    private readonly List<CardinalDirection> _availables = [];

    public bool AllowRotation => _allowRotation;

    public CardinalDirection[] Entrances => _entrances;

    /// <summary>
    /// A size of (28, 40) gives 40 for north and south, and 28 for east and west.
    /// </summary>
    public float GetSize(CardinalDirection direction) =>
        direction is CardinalDirection.North or CardinalDirection.South ? _size.Y : _size.X;

    /// <summary>Whether a room stands next door. A template stands nowhere, so it has no neighbours.</summary>
    public bool IsOccupied(CardinalDirection direction)
    {
        if (!Owner.IsLive)
            return false;
        List<Collider> found = [];
        // A 28 by 28 room looks around the point 28 away with a box of (7, 7, 0). Colliders that
        // yield no Room do not count.
        Colliders.InBox(NextDoor(direction), new Vector3(_size / 4, 0), found);
        return found.Exists(static collider => collider.Owner.Get<Room>() is not null);
    }

    public CardinalDirection[] GetDirectionsInWhichThereAreRooms() =>
        Array.FindAll(Enum.GetValues<CardinalDirection>(), IsOccupied);

    public bool IsAvailableAt(CardinalDirection direction) => _entrances.Contains(direction) && !IsOccupied(direction);

    public bool IsAvailableAtAny() => IsAvailableAtAny(_entrances);

    public bool IsAvailableAtAny(CardinalDirection[]? directions)
    {
        // Clearing first means that a search given no directions leaves nothing behind for
        // TryConnectToRandomRoom to use.
        _availables.Clear();
        if (AnyGiven(directions))
            _availables.AddRange(directions.Where(IsAvailableAt));
        return _availables.Count > 0;
    }

    /// <summary>
    /// Compares entrances only and does not ask whether a neighbour stands there.
    /// </summary>
    public bool IsAvailableAtAll(CardinalDirection[]? directions) =>
        AnyGiven(directions) && DoDirectionsMatch(directions);

    /// <summary>
    /// Order does not matter: north and east match east and north, but not north alone. The length
    /// test stands in for the reverse comparison, so the directions passed in must not repeat.
    /// </summary>
    public bool DoDirectionsMatch(CardinalDirection[] directions) =>
        directions.Length == _entrances.Length && directions.All(_entrances.Contains);

    /// <summary>Whether some turn would match. Only two entrances can be laid out in different ways.</summary>
    public bool IsAvailableAtAllRotation(CardinalDirection[] directions) =>
        directions.Length == _entrances.Length
        && (
            directions is not [var first, var second]
            || Math.Abs(first - second) == Math.Abs(_entrances[0] - _entrances[1])
        );

    /// <summary>
    /// Adds a room at one of the entrances that <see cref="IsAvailableAtAny()"/> has just found free.
    /// </summary>
    public Room? TryConnectToRandomRoom(ITemplate<Room>[] templates)
    {
        if (_availables.Count == 0 || templates.Length == 0)
            return null;
        var direction = _availables.Random();
        // This room's own flag decides. If set, any template will do, because the new room is
        // turned until an entrance faces back here.
        if (_allowRotation)
            return SpawnRoomAndRotate(direction, templates.Random());

        // Shuffling makes the first fit a random one.
        templates.Shuffle();
        // A room added to the north must have an entrance to the south.
        var fitting = Array.Find(
            templates,
            template => template.Prototype.IsAvailableAt(direction.GetOppositeDirection())
        );
        return fitting is null ? null : SpawnRoom(direction, fitting);
    }

    public Room SpawnRoom(CardinalDirection direction, ITemplate<Room> template)
    {
        var room = template.Create(Owner.Parent);
        room.Owner.Position = NextDoor(direction);
        return room;
    }

    public Room SpawnRoomAndRotate(CardinalDirection direction, ITemplate<Room> template)
    {
        var room = SpawnRoom(direction, template);
        room.RotateRoomToDirection(direction.GetOppositeDirection());
        return room;
    }

    /// <summary>Turns so that one of its entrances, at random, opens that way.</summary>
    public void RotateRoomToDirection(CardinalDirection opposite) =>
        Turn(_entrances.Random().HowManyAndDirectionRotationsTo(opposite));

    public void RotateUntilMatchesDirections(CardinalDirection[] directions)
    {
        // Four quarter turns make a full circle, so a room that never matches ends up facing as it
        // began.
        for (int turns = 0; turns < 4 && !DoDirectionsMatch(directions); turns++)
            Turn(1);
    }

    /// <summary>
    /// Builds a new array, so one handed out earlier by Entrances keeps its old values.
    /// </summary>
    public void RotateCardinalDirections(int n) =>
        _entrances = Array.ConvertAll(_entrances, entrance => entrance.Rotate(n));

    public void RotateTo(CardinalDirection direction) =>
        Owner.Rotation = Rotations.Facing(direction.GetLocalDirection(Owner));

    private static bool AnyGiven([NotNullWhen(true)] CardinalDirection[]? directions)
    {
        if (directions is { Length: > 0 })
            return true;
        Debugger.Warn("Passed 0 directions. Returning false. Script :: Room, Method :: IsAvailable.");
        return false;
    }

    private Vector3 NextDoor(CardinalDirection direction) =>
        Owner.Position + direction.GetLocalDirection(Owner) * GetSize(direction);

    private void Turn(int quarters)
    {
        // Angle and list must change by the same number of quarters, or the entrances would no
        // longer agree with the model. Three quarters add 270 degrees.
        Owner.LocalAngles += Vector3.UnitY * (quarters * QuarterTurn);
        RotateCardinalDirections(quarters);
    }
}
