namespace Quillfen.Content;

/// <summary>What the town's sites ask: the exchanger's in blue crystals, all others in gold.</summary>
static class BuildingPrices
{
    public const int Exchanger = 30;
    public const int UpgradeHouse = Tutorial.BuildingGold;
    public const int Armoury = 250;
    public const int Hospital = 300;
    public const int BagShop = 600;
    public const int Guild = 700;
    public const int Castle = 900;
    public const int Smithy = 2000;
    public const int Tent = 3500;

    public static readonly int[] Huts = [320, 1800, 6000];
}
