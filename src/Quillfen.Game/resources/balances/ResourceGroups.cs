namespace Quillfen;

/// <summary>A price, or one side of a recipe.</summary>
readonly record struct ResourceAmountSettings(ResourceType Type, int Amount);

/// <summary>How much was taken from one balance.</summary>
readonly record struct ResourceTypeAmountGroup(IResource Type, int Amount);

readonly record struct ResourceTypeIntGroup(ResourceType Type, int Amount);

readonly record struct ResourceTypeIconObjectGroup(ResourceType Type, Sprite? Icon, SceneObject Obj);
