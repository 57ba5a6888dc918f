namespace Quillfen.Content;

/// <summary>Where each part of the HUD lies. They keep to the edges, and leave the middle to the hero.</summary>
static class HudPlaces
{
    private const float Margin = 12;

    // Down the left edge.
    public static readonly Spot SettingsButton = Spot.TopLeft(Margin, Margin, 54, 56);
    public static readonly Spot Experience = Spot.TopLeft(74, 16, 250, 46);
    public static readonly Spot Goals = Spot.TopLeft(Margin, 78, 264, 214);

    // Down the right edge.
    public static readonly Spot Counters = Spot.TopRight(Margin, 18, 158, 310);
    public static readonly Spot WeaponsButton = Spot.TopRight(Margin, 340, 80, 84);
    public static readonly Spot DroneButton = Spot.TopRight(Margin, 436, 80, 84);

    // Along the bottom.
    public static readonly Spot Bag = Spot.Bottom(0, 22, 250, 52);
    public static readonly Spot Perk = Spot.Bottom(24, 76, 176, 30);
    public static readonly Spot SecretCorner = Spot.BottomLeft(0, 0, 48, 48);
    public static readonly Spot DeveloperButton = Spot.BottomLeft(Margin, 56, 76, 54);
}
