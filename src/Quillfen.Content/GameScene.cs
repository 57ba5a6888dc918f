namespace Quillfen.Content;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Quillfen");
        var camera = scene.AddChild("Camera", new Vector3(0, 36, -27));
        camera.LocalAngles = new Vector3(53, 0, 0);
        camera.Add(new Camera());
        scene.Adopt(Daylight.Sun());
        return scene;
    }
}
