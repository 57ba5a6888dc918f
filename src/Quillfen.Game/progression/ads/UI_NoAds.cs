/*
 * Shows and hides the window, and keeps a saved flag that decides whether its HUD button is
 * visible. Opening and closing also add the window to WindowsManager and remove it. Initialization
 * has to load the flag before OnEnabled applies it to the button.
 */
namespace Quillfen;

/// <summary>The window that offers a game without ads. Its pay button leads to the maintenance notice.</summary>
sealed class UI_NoAds : MonoService, IWindow
{
    internal required SceneObject _visuals;
    internal required UI_Button _exitButton;
    internal required UI_Button _payButton;
    internal required UI_Button _mainButton;
    internal required UI_Maintance _maintance;

    private readonly PreferencesBoolPersistence _persistence = new("UI_NoAdsButtonShowing", false);
    private bool _everShowing;

    public void Open()
    {
        Haptics.Tiny();
        _visuals.Active = true;
        MonoServices.Get<WindowsManager>().Add(this);
    }

    public void Close()
    {
        _visuals.Active = false;
        // Every Add needs this Remove: SpecialRegularEvent stops its timers while the manager's
        // list holds any window.
        MonoServices.Get<WindowsManager>().Remove(this);
    }

    /// <summary>Puts the button on the HUD for good.</summary>
    public void EverShowing()
    {
        // The button appears at once, and the saved flag brings it back on later runs.
        _mainButton.Owner.Active = _everShowing = true;
        _persistence.Save(_everShowing);
    }

    protected override void Initialization() => _everShowing = _persistence.Load();

    protected override void OnEnabled()
    {
        _mainButton.Owner.Active = _everShowing;
        _exitButton.OnPressed += Exit;
        _payButton.OnPressed += Pay;
        _mainButton.OnPressed += Open;
    }

    /// <summary>
    /// Mirrors OnEnabled, so that enabling the window again doesn't make one press run a handler
    /// twice.
    /// </summary>
    protected override void OnDisabled()
    {
        _exitButton.OnPressed -= Exit;
        _payButton.OnPressed -= Pay;
        _mainButton.OnPressed -= Open;
    }

    private void Exit()
    {
        Haptics.Tiny();
        Close();
    }

    private void Pay()
    {
        Haptics.Tiny();
        _maintance.Open();
        Close();
    }
}
