namespace Quillfen.Content;

/// <summary>Gives the sea and the sun the colours of the floor that was loaded.</summary>
sealed class Climate : Component
{
    public required Light Sun { get; init; }

    /// <summary>The open sea, under a sun.</summary>
    public static SceneObject BuildSea(Light sun)
    {
        var sea = new SceneObject("Sea");
        sea.AddWater("Ocean", Ocean.Surface).Owner.Add(new StopMovingWaterOnPopup());
        return sea.Add(new Climate { Sun = sun }).Owner;
    }

    protected override void OnCreate()
    {
        var theme = Themes.Of(MonoServices.Get<Dungeon>().Floor.Theme);
        (Ocean.Material.Color, Sun.Color) = (theme.Water, theme.Sunlight);
    }
}
