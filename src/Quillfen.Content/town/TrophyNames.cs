namespace Quillfen.Content;

/// <summary>What ties each floor's boss to its cup over the stairs.</summary>
static class TrophyNames
{
    public static readonly TrophyName[] ByFloor =
    [
        new() { Name = "Meadow" },
        new() { Name = "Canyon" },
        new() { Name = "Frost" },
        new() { Name = "Marsh" },
        new() { Name = "Ember" },
    ];
}
