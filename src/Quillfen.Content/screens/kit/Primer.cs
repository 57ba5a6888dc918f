namespace Quillfen.Content;

/// <summary>
/// Shows pictures unnoticed, one at a time. A picture is painted when it is first drawn, and a screen that brought a
/// dozen new ones at once would stall.
/// </summary>
sealed class Primer : Component
{
    private const int FramesApart = 3;

    private Queue<Sprite> _waiting = [];
    private int _frames;

    public required Picture Speck { get; init; }

    public required Func<IEnumerable<Sprite>> Pictures { get; init; }

    public static void AddTo(SceneObject scene, Func<IEnumerable<Sprite>> pictures)
    {
        var speck = scene
            .AddScreen("Primer")
            .AddPicture(Sprite.White, Color.White with { A = 0.01f }, Spot.TopLeft(0, 0, 1, 1));
        speck.Owner.Add(new Primer { Speck = speck, Pictures = pictures });
    }

    protected override void OnStart() => _waiting = new(Pictures());

    protected override void OnFrame()
    {
        if (++_frames % FramesApart == 0)
            Speck.Sprite = _waiting.TryDequeue(out var next) ? next : null;
    }
}
