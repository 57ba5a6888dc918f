namespace Quillfen;

readonly record struct LevelRewardSettings(ResourceType Type, int Amount);

/// <summary>What reaching a level is worth.</summary>
readonly record struct LevelRewardsSettings(int Level, LevelRewardSettings[] Settings);

enum AcquireType
{
    Resource,
    Level,
    Ad,
    Trash,
}

/// <summary>What it takes to come by something.</summary>
readonly record struct AcquireSettings(AcquireType Type, ResourceType? Resource, int Required);
