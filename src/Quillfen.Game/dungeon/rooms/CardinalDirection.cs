namespace Quillfen;

enum CardinalDirection
{
    North,
    East,
    South,
    West,
}

static class CardinalDirectionExtentions
{
    private const int QuartersInATurn = 4;

    /// <summary>The world's axis, however the object is turned.</summary>
    public static Vector3 GetLocalDirection(this CardinalDirection direction, SceneObject transform) =>
        direction switch
        {
            CardinalDirection.North => Vector3.UnitZ,
            CardinalDirection.East => Vector3.UnitX,
            CardinalDirection.South => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };

    /// <summary>Turns clockwise by quarters, or the other way for a negative number.</summary>
    public static CardinalDirection Rotate(this CardinalDirection direction, int n) =>
        (CardinalDirection)(((int)direction + n % QuartersInATurn + QuartersInATurn) % QuartersInATurn);

    public static CardinalDirection GetOppositeDirection(this CardinalDirection direction) => direction.Rotate(2);

    /// <summary>The quarters to turn, which is not always the short way round.</summary>
    public static int HowManyAndDirectionRotationsTo(this CardinalDirection direction, CardinalDirection to) =>
        to - direction;
}
