namespace Quillfen.Playtest;

/// <summary>What a scenario works with: a run of its own that starts empty, and ways to take pictures of it.</summary>
sealed partial class Studio(Darkroom darkroom, string folder) : GameRun
{
    private static readonly Vector2[] WindowShapes = [new(540, 960), new(768, 1024), new(1280, 720)];

    /// <summary>Changes the size of the pictures, and plays a frame for the interface to follow.</summary>
    public void Resize(float width, float height)
    {
        Stage.ScreenSize = new Vector2(width, height);
        Stage.Advance(0);
    }

    public void Shoot(string name) => Save(name, darkroom.Develop(Stage));

    /// <summary>One picture each for a phone, a tablet and a wide window.</summary>
    public void ShootEveryShape(string name)
    {
        var before = Stage.ScreenSize;
        foreach (var size in WindowShapes)
        {
            Resize(size.X, size.Y);
            Shoot($"{name}-{size.X}x{size.Y}");
        }
        Resize(before.X, before.Y);
    }

    /// <summary>Plays on, taking a frame every so many seconds, and saves them side by side.</summary>
    public void Strip(string name, int frames, float interval, int columns = 4)
    {
        List<Photo> photos = [];
        for (int i = 0; i < frames; i++)
        {
            photos.Add(darkroom.Develop(Stage));
            Play(interval);
        }
        Save(name, Photo.Tiled(photos, columns));
    }

    private void Save(string name, Photo photo)
    {
        photo.Save(Path.Combine(folder, $"{name}.png"));
        Report.Line(name, $"{photo.Width} x {photo.Height}, {darkroom.DrawCalls} draw calls");
    }
}
