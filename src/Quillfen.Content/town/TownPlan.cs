namespace Quillfen.Content;

/// <summary>
/// Where everything stands. An avenue runs north through three rows of buildings, whose doors all face south; before
/// each door is a yard for paying and shopping, and south of the yards a street on which nothing is ever bought.
/// </summary>
static class TownPlan
{
    public const float Size = 36;
    public const float AvenueWidth = 4;
    public const float StreetWidth = 2;

    /// <summary>From a door to the middle of its yard.</summary>
    public const float Yard = 1.8f;

    private const float NorthRow = 12.6f;
    private const float MiddleRow = 0;
    private const float SouthRow = -10.3f;

    public static readonly float[] Streets = [7.9f, -4.6f, -14.9f];

    // The doors, from west to east.
    public static readonly Vector3 Stairs = new(-14, 0, NorthRow);
    public static readonly Vector3 Exchanger = new(-5.9f, 0, NorthRow);
    public static readonly Vector3 UpgradeHouse = new(6.6f, 0, NorthRow);
    public static readonly Vector3 Castle = new(14.2f, 0, NorthRow);

    public static readonly Vector3 Guild = new(-14.2f, 0, MiddleRow);
    public static readonly Vector3 Storage = new(-7.2f, 0, MiddleRow);
    public static readonly Vector3 Armoury = new(6.8f, 0, MiddleRow);
    public static readonly Vector3 Smithy = new(14, 0, MiddleRow);

    public static readonly Vector3[] Huts = [new(-6, 0, SouthRow), new(-10.5f, 0, SouthRow), new(-15, 0, SouthRow)];
    public static readonly Vector3 Hospital = new(6.2f, 0, SouthRow);
    public static readonly Vector3 BagShop = new(10.7f, 0, SouthRow);
    public static readonly Vector3 Tent = new(15.2f, 0, SouthRow);

    // Down the avenue.
    public static readonly Vector3 BossPortal = new(0, 0, 12);
    public static readonly Vector3 Spawn = new(0, 0, 1.6f);
    public static readonly Vector3 Waygate = new(0, 0, -8.8f);
    public static readonly Vector3 PuzzleSpot = new(0, 0, -16.5f);
}
