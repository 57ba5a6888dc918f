namespace Quillfen.Content;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Quillfen");
        scene.Adopt(CameraRig.Build());
        scene.Adopt(Services.Build());
        scene.Adopt(ResourceTypes.BuildServices());
        var sun = scene.Adopt(Daylight.Sun());
        scene.Adopt(World.Build(sun));
        scene.Adopt(ProvingGround.Build());
        var hud = scene.Adopt(Hud.Build());
        scene.Adopt(QuestGiver.Build());
        scene.Adopt(DronePanel.Build(hud.DroneSlot));
        scene.Adopt(Screens.Build(sun, hud));

        // A power-up is dropped in the thick of a fight: making its model and panel then would hold up that frame.
        foreach (var row in Loot.OfMonsters.DropableSettings)
            _ = row.Dropable.Prototype;
        return scene;
    }
}
