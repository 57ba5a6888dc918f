namespace Quillfen;

/// <summary>Tells which way a move across the screen mostly goes. A tie counts as vertical.</summary>
static class DirectionProvider
{
    public static Direction GetDirection(Vector2 from, Vector2 to) => GetDirection(to - from);

    public static Direction GetDirection(Vector2 difference) =>
        MathF.Abs(difference.X) > MathF.Abs(difference.Y)
            ? GetHorizontalDirection(difference.X)
            : GetVerticalDirection(difference.Y);

    public static Direction GetHorizontalDirection(float horizontal) =>
        horizontal > 0 ? Direction.Right : Direction.Left;

    public static Direction GetVerticalDirection(float vertical) => vertical > 0 ? Direction.Up : Direction.Down;
}
