namespace Quillfen.Playtest;

sealed partial class Studio
{
    private const float GamePitch = 53;
    private const float GameDistance = 45;

    private static readonly Mesh Ground = Shapes.Tile(400, 400, Color.White).ToMesh();

    /// <summary>Loads a bare set, with the sun, the game's view of the origin and perhaps a ground, and gives its top object.</summary>
    public SceneObject LoadSet(Color? ground = null)
    {
        var set = new SceneObject("Set");
        set.Adopt(Daylight.Sun());
        set.AddChild("Camera").Add(new Camera { Background = Palette.Sky });
        if (ground is { } color)
            set.AddPart("Ground", Ground, new Vector3(0, -0.01f, 0)).BaseColor = color;
        Stage.Load(() => set);
        Aim(Vector3.Zero);
        return set;
    }

    /// <summary>Points the camera of a set at a spot.</summary>
    public static void Aim(Vector3 target, float distance = GameDistance, float pitch = GamePitch, float yaw = 0)
    {
        var camera = Camera.Main!.Owner;
        camera.Angles = new Vector3(pitch, yaw, 0);
        camera.Position = target - camera.Forward * distance;
    }

    /// <summary>Saves a contact sheet: each model alone on grass, filling a cell, over its name and its figures.</summary>
    /// <param name="models">Dormant trees. Each is woken and played for a moment before its picture is taken.</param>
    /// <param name="turn">The yaw to give each model: 180 shows the camera its front.</param>
    public void Sheet(
        string name,
        IEnumerable<IScenePart> models,
        float turn = 0,
        float pitch = 40,
        int cell = 380,
        int columns = 4
    )
    {
        var before = Stage.ScreenSize;
        Stage.ScreenSize = new Vector2(cell);
        var set = LoadSet(Palette.Grass);
        var caption = AddCaption(set);
        List<Photo> photos = [];
        foreach (var model in models.Select(part => part.Owner))
        {
            var stand = set.AddChild("Stand");
            stand.LocalAngles = new Vector3(0, turn, 0);
            stand.Adopt(model);
            Play(0.25f);

            var shown = Shape.From(model);
            var box = shown.Bounds;
            stand.Position -= Vector3.UnitY * MathF.Min(box.Min.Y, 0);
            Aim(box.Center + stand.Position, MathF.Max(box.Size.Length() * 1.4f, 2), pitch);
            caption.Text = $"{model.Name}\n{box.Size.Y:0.0} tall, {shown.ToMesh().Indices.Length / 3} triangles";
            Frames();
            photos.Add(darkroom.Develop(Stage));
            stand.Destroy();
        }
        Save(name, Photo.Tiled(photos, columns));
        Stage.ScreenSize = before;
    }

    /// <summary>A mesh as a model for a <see cref="Sheet"/>.</summary>
    public static MeshView Model(string name, Mesh mesh) => new SceneObject(name).Add(new MeshView { Mesh = mesh });

    private static Label AddCaption(SceneObject set)
    {
        var canvas = set.AddChild("Canvas");
        canvas.Add(new PixelCanvas());
        var caption = canvas.AddChild("Caption");
        caption.Add(new Element(Spot.BottomBand(10, 110)));
        return caption.Add(new Label { Size = 40, Outline = Palette.Ink });
    }
}
