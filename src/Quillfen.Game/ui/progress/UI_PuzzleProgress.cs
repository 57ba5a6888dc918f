/*
 * Opens on `PuzzleProgress.OnEntered`, and closes on its `OnClosed` or on the button. `Show` lays
 * the pieces out from what `Tiles` holds, then runs a sequence that plays each unlocked piece not
 * animated before, marks it in `Tiles`, and finally sets the blinks. `_images`, both animation
 * arrays and `Tiles` share one index from 0 to 255, so their order must agree.
 */
namespace Quillfen;

/// <summary>A picture with a piece for each land. New pieces pop in one by one, and the hero's own blinks.</summary>
sealed class UI_PuzzleProgress : Component
{
    private const int TileCount = 256;
    private const string PictureFolder = "astronaut_puzzle";

    internal required SceneObject _visuals;
    internal ITemplate<Audio>? _audio;
    internal required Picture[] _images;
    internal required UI_Button _button;
    internal required SceneObject _holder;
    internal float _startingDelay = 0.5f;
    internal float _inbetweenDelay = 0.1f;

    private Animations[] _animations = [];
    private Animations[] _blinkingAnimations = [];
    private Tiles _tiles = null!;
    private Routine? _sequence;

    private List<Picture> Pieces => _holder.AllBelow<Picture>(includeInactive: true);

    public void Show()
    {
        _visuals.Active = true;
        for (int i = 0; i < TileCount; i++)
        {
            _images[i].Enabled = _tiles.UnlockedAt(i);
            // A new piece waits at scale zero for its turn in the sequence, while one already
            // animated is at full size at once.
            _images[i].Owner.LocalScale = _tiles.AnimatedAt(i) ? Vector3.One : Vector3.Zero;
        }

        // Reopening must not leave two sequences running over the same tiles.
        _sequence?.Stop();
        _sequence = Run(Co_Sequence());
    }

    public void Hide() => _visuals.Active = false;

    public void FillInReferences() => _images = [.. Pieces];

    public void SetIcons()
    {
        // `Zip` ends with the shorter side, so pieces beyond the last sprite keep the one they
        // have.
        foreach (var (image, sprite) in Pieces.Zip(AssetFolders.Read<Sprite>(PictureFolder)))
            image.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        Hide();
        _tiles = MonoServices.Get<Tiles>();
        // The pop sits on the piece and the blink on its parent, hence the two lookups. `_images`
        // needs at least 256 entries, because the loops run that far whatever its length.
        _animations = [.. _images.Take(TileCount).Select(image => image.Owner.Require<Animations>())];
        _blinkingAnimations = [.. _images.Take(TileCount).Select(image => image.Owner.Parent!.Require<Animations>())];
    }

    protected override void OnEnabled()
    {
        PuzzleProgress.OnEntered += Show;
        PuzzleProgress.OnClosed += Hide;
        _button.OnPressed += Hide;
    }

    protected override void OnDisabled()
    {
        PuzzleProgress.OnEntered -= Show;
        PuzzleProgress.OnClosed -= Hide;
        _button.OnPressed -= Hide;
    }

    private IEnumerator<Wait> Co_Sequence()
    {
        yield return Wait.Seconds(_startingDelay);
        for (int i = 0; i < TileCount; i++)
        {
            // Skipped tiles cost no delay, so only new pieces are spaced out.
            if (!_tiles.UnlockedAt(i) || _tiles.AnimatedAt(i))
                continue;

            _animations[i].Play();
            // Marked as its tween starts, so that opening the window again midway does not pop it
            // twice.
            _tiles.SetAnimated(i);
            _audio.Play();
            yield return Wait.Seconds(_inbetweenDelay);
        }

        for (int i = 0; i < TileCount; i++)
            Blink(i);
    }

    private void Blink(int tile)
    {
        var blink = _blinkingAnimations[tile];
        if (!_tiles.StandingAt(tile))
        {
            // Even if it is not playing: closing the window stops a blink at whatever colour it had reached.
            blink.Stop();
            _images[tile].Color = Color.White;
        }
        else if (!blink.Playing)
        {
            blink.Play();
        }
    }
}
