/*
 * Runs one booster offer at a time. ShowButton stores the booster and its callback and starts a
 * countdown that drains the button's fill; pressing the button opens the window, which holds the
 * countdown. The offer ends through EndOffer, when time runs out or when HideWindow is called, and
 * this restarts the Boosters passed in with it. Receive hands the booster to the callback first.
 */
namespace Quillfen;

/// <summary>Offers a booster on a button that runs out, unless its window is open.</summary>
sealed class UI_Boosters : MonoService, IWindow
{
    internal required SceneObject _visuals;
    internal required UI_Button _boosterButton;
    internal required UI_Button _exitButton;
    internal required UI_Button _adButton;
    internal required Picture _fill;
    internal required Picture _icon;
    internal required Picture _secondIcon;

    private Booster _booster = null!;
    private Action<Booster>? _onWatched;
    private Boosters? _boosters;
    private Routine? _countdown;

    public void ShowButton(Booster booster, Action<Booster> onWatched, Boosters boosters)
    {
        (_booster, _onWatched, _boosters) = (booster, onWatched, boosters);
        _boosterButton.Owner.Active = true;
        // An older countdown left running would end the new offer at its own time.
        _countdown?.Stop();
        _countdown = Run(Co_Countdown());
    }

    public bool IsAnythingEnabled() => _boosterButton.Owner.Active;

    public void HideButton() => _boosterButton.Owner.Active = false;

    public void ShowWindow()
    {
        Haptics.Tiny();
        _visuals.Active = true;
        MonoServices.Get<WindowsManager>().Add(this);
    }

    public void VibrateAndHideWindow()
    {
        Haptics.Tiny();
        HideWindow();
    }

    public void HideWindow()
    {
        EndOffer();
        Close();
    }

    /// <summary>
    /// Hides the window only: the offer stands and its countdown goes on.
    /// </summary>
    public void Close()
    {
        _visuals.Active = false;
        MonoServices.Get<WindowsManager>().Remove(this);
    }

    public void ShowAd() => Haptics.Tiny();

    public void Receive()
    {
        _onWatched?.Invoke(_booster);
        HideWindow();
        // Otherwise the countdown would go on and end the offer again.
        _countdown?.Stop();
    }

    protected override void Initialization() => HideButton();

    protected override void OnEnabled()
    {
        _boosterButton.OnPressed += ShowWindow;
        _exitButton.OnPressed += VibrateAndHideWindow;
        _adButton.OnPressed += ShowAd;
    }

    protected override void OnDisabled()
    {
        _boosterButton.OnPressed -= ShowWindow;
        _exitButton.OnPressed -= VibrateAndHideWindow;
        _adButton.OnPressed -= ShowAd;
    }

    private void EndOffer()
    {
        _boosters?.Restart();
        HideButton();
    }

    private IEnumerator<Wait> Co_Countdown()
    {
        _booster.AssignIconToImage(_icon);
        _booster.AssignIconToImage(_secondIcon);
        // With a countdown of 10 and 4 left the fill is 0.4; a countdown of 0 skips the loop and
        // ends the offer without a wait.
        for (float left = _booster.Countdown; left > 0; )
        {
            if (!_visuals.Active)
            {
                left -= Clock.Delta;
                _fill.Fill = Maths.Progress(0, _booster.Countdown, left);
            }

            // Yields while the window is open too, or the loop would spin without end in one
            // frame.
            yield return Wait.Frame;
        }

        EndOffer();
    }
}
