/*
 * Lists the wares as shared, unchanging records that the shop rows and the panels over buildings
 * read for caption, icon, colour and stat. A ware without Levels is told as an amount followed by
 * its Stat; one with Levels has a text for each level instead, which UpgradeRow picks by the
 * upgrade's index.
 */
namespace Quillfen.Content;

/// <summary>What a shop calls an upgrade, and how it shows it.</summary>
/// <param name="Stat">What its amount is of.</param>
sealed record Ware(string Name, Sprite Icon, Color Color, string Stat)
{
    /// <summary>What each level gives, for an upgrade that is no amount.</summary>
    public string[]? Levels { get; init; }
}

/// <summary>Everything that the shops sell.</summary>
static class Wares
{
    public static readonly Ware Blade = new("Blade", WareIcons.Blade, Palette.Coral, "Damage");
    public static readonly Ware Hilt = new("Hilt", WareIcons.Hilt, Palette.Amber, "Damage");
    public static readonly Ware Skill = new("Skill", WareIcons.Target, Palette.Sky, "Damage");
    public static readonly Ware Strength = new("Strength", WareIcons.Dumbbell, Palette.Lilac, "Damage");
    public static readonly Ware Bag = new("Bag", WareIcons.Backpack, Palette.Amber, "Capacity");
    public static readonly Ware Stamina = new("Stamina", WareIcons.Bolt, Palette.Sky, "Capacity");
    public static readonly Ware Health = new("Health", WareIcons.Heart, Palette.Pink, "Health");
    public static readonly Ware Speed = new("Speed", WareIcons.Boot, Palette.Lime, "Speed");
    public static readonly Ware Combo = new("Combo", WareIcons.CrossedSwords, Palette.Lilac, "Swing in a row");

    public static readonly Ware Power = new("Power", WareIcons.Anvil, Palette.Coral, "Damage");
    /// <summary>
    /// A copy of Bag under another caption: icon, colour and stat come along, so a change to Bag
    /// shows here too. Static fields are set in the order they are written, so a ware must stand
    /// below the one it copies, or it would copy from null.
    /// </summary>
    public static readonly Ware Capacity = Bag with { Name = "Capacity" };

    public static readonly Ware PickHead = Blade with { Name = "Pick head", Icon = WareIcons.Pick };
    public static readonly Ware Handle = Hilt with { Name = "Handle" };
    public static readonly Ware Crates = new("Crates", WareIcons.Crates, Palette.Sky, "Storage");
    public static readonly Ware Barrels = new("Barrels", WareIcons.Barrel, Palette.Lime, "Storage");
    public static readonly Ware Basement = new("Basement", WareIcons.Steps, Palette.Amber, "Storage");

    /// <summary>
    /// The stat is blank because UpgradeRow never reaches it when Levels is set. AddUpgradeButton
    /// in WorldPanels reads Stat and not Levels, so there this ware would have no name.
    /// </summary>
    public static readonly Ware Teleporter = new("Teleporter", WareIcons.Portal, Palette.Lilac, "")
    {
        Levels = ["They use the waygates", "Straight to the crystals", "Home from anywhere"],
    };
}
