/*
 * Defines the resource types and builds the object that carries the services working with them.
 * Each type is made on first use and then kept, so whoever asks for Gold gets the same instance
 * and types can be compared by reference. BuildServices files them under a folder name and gives
 * PlayerResources that same name.
 */
namespace Quillfen.Content;

/// <summary>The seven resources, and the services that keep them and the hero's experience.</summary>
static class ResourceTypes
{
    /// <summary>
    /// Only the starting maximum of the bag, given to PlayerResources as the services are built.
    /// </summary>
    public const int FirstBag = 80;

    private const string Folder = "In_GameResources";

    public static ResourceType Gold => field ??= Define("Gold", "gold", ResourceLooks.Gold);
    public static ResourceType Blue => field ??= Crystal("Blue", ResourceLooks.Blue);
    public static ResourceType Green => field ??= Crystal("Green", ResourceLooks.Green);
    public static ResourceType Purple => field ??= Crystal("Purple", ResourceLooks.Purple);
    public static ResourceType Pink => field ??= Crystal("Pink", ResourceLooks.Pink);
    public static ResourceType Stone => field ??= Define("Stone", "stone", ResourceLooks.Stone, pieces: 1);
    public static ResourceType Apple => field ??= Define("Apple", "apple", ResourceLooks.Apple, pieces: 1);

    /// <summary>The types that fill the bag.</summary>
    public static ResourceType[] Crystals => [Blue, Green, Purple, Pink];

    /// <summary>
    /// Makes a new array at each call, but with the same instances in it. A type left out here is
    /// not put in the asset folder either.
    /// </summary>
    public static ResourceType[] All => [Gold, .. Crystals, Stone, Apple];

    public static SceneObject BuildServices()
    {
        // Comes first, so that the folder is filled before a service that refers to it exists. The
        // exceptions below are what remains of All without Crystals; a new type that does not fill
        // the bag belongs in both lists.
        AssetFolders.Fill(Folder, All);
        var services = new SceneObject("Resources");
        services.Add(
            new PlayerResources
            {
                _goldType = Gold,
                _exceptions = [Gold, Stone, Apple],
                _provider = new BalanceProvider { _groups = [] },
                _maximum = FirstBag,
                _folder = Folder,
            }
        );
        services.Add(new ExperienceDropper { _orbTemplate = Flights.Experience, _audio = Sfx.Of(Sounds.Experience) });
        return services;
    }

    private static ResourceType Crystal(string name, ResourceLook look)
    {
        // "Blue" becomes "blue crystal" for quests. Crystals alone get a placeable item, for the
        // piles.
        var type = Define(name, $"{name.ToLowerInvariant()} crystal", look);
        type._placeable = Piles.Item(look);
        return type;
    }

    private static ResourceType Define(string name, string nameForQuest, ResourceLook look, int pieces = 3) =>
        new()
        {
            _name = name,
            _nameForQuest = nameForQuest,
            _upgradeIconText = look.Tag,
            _sprite = look.Sprite,
            _mesh = look.Piece,
            _particleMaterial = look.Flying,
            _ui_particle = Flights.Payment,
            _ui_multiple_particle = Flights.Loot,
            _particle = Pieces.Flying(look, pieces),
            _particleB = Pieces.Lying(look),
        };
}
