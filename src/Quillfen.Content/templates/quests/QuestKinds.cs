/*
 * Turns each kind of goal into one short call that returns a ready-filled quest, so that a table
 * of quests reads as goals with their rewards beside them. Nothing is kept or registered here: the
 * caller gets the new quest and has to put it into a chain. A call that names no rewards stores an
 * empty array.
 */
namespace Quillfen.Content;

/// <summary>What a quest can ask for, in the words of the quest tables.</summary>
static class QuestKinds
{
    public static Quest Defeat(int enemies, params QuestReward[] rewards) =>
        new KillQuest { _required = enemies, _rewards = rewards };

    public static Quest DefeatBosses(int bosses, params QuestReward[] rewards) =>
        new KillAnyBossQuest { _required = bosses, _rewards = rewards };

    public static Quest OpenChests(int chests, params QuestReward[] rewards) =>
        new OpenChestsQuest { _required = chests, _rewards = rewards };

    public static Quest Sell(int crystals, params QuestReward[] rewards) =>
        new SellSpecifiedAmountOfGemsQuest { _required = crystals, _rewards = rewards };

    /// <summary>
    /// Shares its quest type with Collect, but hands over the whole set of crystal types and leaves
    /// _onlyCrystals at that type's own default.
    /// </summary>
    public static Quest CollectCrystals(int crystals, params QuestReward[] rewards) =>
        new CollectSpecifiedAmountOfCrystalWallsQuest
        {
            _types = ResourceTypes.Crystals,
            _required = crystals,
            _rewards = rewards,
        };

    /// <summary>
    /// Narrows the list to one type and switches _onlyCrystals off, as the type given here need not
    /// be a crystal.
    /// </summary>
    public static Quest Collect(int amount, ResourceType type, params QuestReward[] rewards) =>
        new CollectSpecifiedAmountOfCrystalWallsQuest
        {
            _types = [type],
            _onlyCrystals = false,
            _required = amount,
            _rewards = rewards,
        };

    /// <summary>
    /// The goal is a number of nodes, where Collect asks for an amount of the resource.
    /// </summary>
    public static Quest Mine(int nodes, ResourceType type, params QuestReward[] rewards) =>
        new HarvestSpecifiedAmountOfCrystalWallsQuest
        {
            _type = type,
            _required = nodes,
            _rewards = rewards,
        };

    public static Quest Buy(BuildingType building, params QuestReward[] rewards) =>
        new UnlockedBuildingQuest { _buildingType = building, _rewards = rewards };

    /// <summary>
    /// The level goes into _required, so it is the level to arrive at. RewardKinds.Levels, by
    /// contrast, takes how many levels to give.
    /// </summary>
    public static Quest Reach(StatsUpgradeType stat, int level, params QuestReward[] rewards) =>
        new UpgradeStatToSpecificLevelQuest
        {
            _type = stat,
            _required = level,
            _rewards = rewards,
        };

    public static Quest Complete(int quests, params QuestReward[] rewards) =>
        new CompleteSpecifiedAmountOfQuestsQuest { _required = quests, _rewards = rewards };
}
