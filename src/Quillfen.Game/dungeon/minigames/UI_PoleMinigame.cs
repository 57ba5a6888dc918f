/*
 * Turns swipes into claims on a PoleMinigame. The minigame's static start and end events open and
 * close the panel. In between, Check compares each swipe with the arrow held in _current, calls
 * Claim on a match and points the arrow the other way. The exit button blanks _current and asks
 * the minigame to end, while the hiding itself waits for OnEnded.
 */
namespace Quillfen;

/// <summary>The pole's panel: an arrow that flips each time it is followed by a swipe.</summary>
sealed class UI_PoleMinigame : MonoService
{
    private const float SwipeGap = 0.35f;

    internal required SceneObject _visuals;
    internal required SceneObject _leftArrow;
    internal required SceneObject _rightArrow;
    internal required UI_Button _exit;

    private PoleMinigame? _minigame;
    private Direction _current = Direction.None;
    private float _timer;

    public void Show(PoleMinigame minigame)
    {
        // A hero who falls at the pole never leaves its zone, so a visit may begin before the last has ended.
        Device.Pointer.OnSwipe -= Check;
        Device.Pointer.OnSwipe += Check;
        _minigame = minigame;
        _visuals.Active = true;
        Choose();
    }

    public void Choose() => Point(Dice.Index(2) == 0 ? Direction.Left : Direction.Right);

    public void Check(Direction direction)
    {
        // A swipe 0.2 seconds after the last one that got through is dropped and leaves the timer
        // running; one at 0.4 seconds gets through.
        if (_timer <= SwipeGap)
            return;
        // Restarted before the direction is compared, so a wrong swipe costs the full gap too.
        _timer = 0;
        if (direction != _current || _current == Direction.None)
            return;
        _minigame?.Claim();
        Point(_current == Direction.Left ? Direction.Right : Direction.Left);
    }

    public void End()
    {
        // With None no swipe can match, so nothing more is claimed until Choose points the arrow
        // again.
        _current = Direction.None;
        _minigame?.End();
    }

    public void Hide()
    {
        Device.Pointer.OnSwipe -= Check;
        _visuals.Active = _leftArrow.Active = _rightArrow.Active = false;
    }

    protected override void OnEnabled()
    {
        PoleMinigame.OnStarted += Show;
        PoleMinigame.OnEnded += Hide;
        _exit.OnPressed += End;
    }

    protected override void OnStart() => Hide();

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        Device.Pointer.Tick();
    }

    protected override void OnDisabled()
    {
        PoleMinigame.OnStarted -= Show;
        PoleMinigame.OnEnded -= Hide;
        _exit.OnPressed -= End;
        Device.Pointer.OnSwipe -= Check;
    }

    private void Point(Direction direction)
    {
        _current = direction;
        _leftArrow.Active = direction == Direction.Left;
        _rightArrow.Active = direction == Direction.Right;
    }
}
