namespace Quillfen.Content;

/// <summary>Answers each rise of a level with a flash over its card, a chime, and some punches.</summary>
sealed class PurchaseCheer : Component
{
    private int _seen;

    public required Func<int> Level { get; init; }

    public required Animations[] Motions { get; init; }

    public static void AddTo(SceneObject card, Func<int> level, params Animations[] punches)
    {
        var flash = card.AddPicture(Skin.Card.Face, Color.Clear, Spot.Fill(2));
        var glow = Animations.Tint(
            flash,
            Palette.Lemon with
            {
                A = 0,
            },
            Palette.Lemon with
            {
                A = 0.6f,
            },
            new(0.35f, Curve.ThereAndBack)
        );
        card.Add(new PurchaseCheer { Level = level, Motions = [glow, .. punches] });
    }

    protected override void OnEnabled() => _seen = int.MaxValue;

    protected override void OnLateFrame()
    {
        int level = Level();
        if (level > _seen)
        {
            Sfx.Of(Sounds.Coin).Play();
            foreach (var motion in Motions)
                motion.Play();
        }
        _seen = level;
    }

    // Left where it was, a card that is closed in mid-cheer would open half lit.
    protected override void OnDisabled()
    {
        foreach (var motion in Motions)
            motion.Rewind();
    }
}
