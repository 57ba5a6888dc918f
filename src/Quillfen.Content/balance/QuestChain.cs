using static Quillfen.Content.QuestKinds;
using static Quillfen.Content.RewardKinds;
using static Quillfen.StatsUpgradeType;

namespace Quillfen.Content;

/// <summary>
/// The quests on the HUD, in order. Saves know a quest by its place, and so does the town: the second must buy the
/// weapon building and the fifth the first hut. A weapon is put straight into the hero's hand, so each is better than
/// what level-ups have given by then. Power-ups soon run out, so they come with quests that end in the field.
/// </summary>
static class QuestChain
{
    public static Quest[] All() =>
        [
            // The canyon.
            Defeat(3, Gold(60)),
            Buy(BuildingType.Weapon, Weapon(WeaponLooks.Trident)),
            Sell(150, Gold(80)),
            Mine(3, ResourceTypes.Stone, Gold(60), GoldenBagDrop),
            Buy(BuildingType.Helper, Levels(Capacity, 1)),
            Reach(Power, 5, Gold(90)),
            DefeatBosses(1, StairsKey, Gold(150)),
            // The frost. Each floor brings the castle's quests back, so after a boss there are always some to complete.
            Buy(BuildingType.Helper_Upgrade, Gold(180)),
            Complete(2, Gold(300)),
            Defeat(6, Levels(Health, 1), GoldenSwordDrop),
            Collect(10, ResourceTypes.Apple, LongerGoldenBag(5), Gold(150)),
            OpenChests(1, StrongerBomb(60), MegaBombDrop),
            CollectCrystals(1000, Gold(270)),
            Reach(Capacity, 6, Levels(Speed, 1)),
            // The marsh. From here on nothing is asked for that can run out, however late a quest is begun.
            Mine(15, ResourceTypes.Blue, LongerGoldenSword(5), Gold(360)),
            Reach(Health, 6, WiderBomb(2)),
            Sell(4000, Weapon(WeaponLooks.Flamebrand)),
            Collect(60, ResourceTypes.Stone, Gold(750)),
            Reach(Power, 8, Gold(900), StrongerGoldenSword(0.5f)),
            // The embers.
            CollectCrystals(6000, Gold(1000), RicherGoldenBag(0.5f), GoldenBagDrop),
            Reach(Speed, 6, Gold(1200)),
            Sell(15000, Levels(Power, 2)),
            Reach(Health, 10, Gold(1900)),
            Reach(Power, 11, Weapon(WeaponLooks.Sunblade)),
        ];
}
