/*
 * Passes questions about vectors on to DirectionProvider, which answers only with up, down, right
 * or left, and turns a direction back into a unit vector along one axis.
 */
namespace Quillfen;

/// <summary>From vectors to directions, and back.</summary>
static class DirectionHelper
{
    public static Direction GetDirection(Vector2 from, Vector2 to) => DirectionProvider.GetDirection(from, to);

    /// <summary>
    /// A zero difference reads as Down: the tie counts as vertical, and zero is not above zero.
    /// </summary>
    public static Direction GetDirection(Vector2 difference) => DirectionProvider.GetDirection(difference);

    public static Direction GetHorizontalDirection(float horizontal) =>
        DirectionProvider.GetHorizontalDirection(horizontal);

    public static Direction GetVerticalDirection(float vertical) => DirectionProvider.GetVerticalDirection(vertical);

    public static Vector3 GetVector(Direction direction) =>
        direction switch
        {
            Direction.Up => Vector3.UnitY,
            Direction.Down => -Vector3.UnitY,
            Direction.Right => Vector3.UnitX,
            Direction.Forward => Vector3.UnitZ,
            Direction.Back => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };
}
