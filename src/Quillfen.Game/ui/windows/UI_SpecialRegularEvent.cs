/*
 * Ties a popup to the event service: OnOffered opens it, and WindowsManager lists it for as long
 * as it is shown. OnCreate fetches the event before OnEnabled subscribes to it. Show and Close
 * then change the visuals and the manager's list together.
 */
namespace Quillfen;

/// <summary>Offers a spell of gold.</summary>
sealed class UI_SpecialRegularEvent : Component, IWindow
{
    internal required SceneObject _visuals;
    internal required UI_Button _showButton;
    internal required UI_Button _closeButton;

    private SpecialRegularEvent _event = null!;

    public void Show()
    {
        MonoServices.Get<WindowsManager>().Add(this);
        _visuals.Active = true;
    }

    public void Close()
    {
        // WindowsManager.CloseAll calls this too. It loops over a copy of its list, so the removal
        // below does not upset it.
        _visuals.Active = false;
        MonoServices.Get<WindowsManager>().Remove(this);
    }

    public void ShowAd() => Haptics.Tiny();

    public void Watched()
    {
        _event.TurnGold();
        Close();
    }

    public void VibrateAndExitButtonClose()
    {
        Haptics.Tiny();
        Close();
    }

    protected override void OnCreate() => _event = MonoServices.Get<SpecialRegularEvent>();

    protected override void OnEnabled()
    {
        // Hides only the visuals, because the subscriptions below must hold while the window is
        // closed.
        _visuals.Active = false;
        _event.OnOffered += Show;
        _showButton.OnPressed += ShowAd;
        _closeButton.OnPressed += VibrateAndExitButtonClose;
    }

    protected override void OnDisabled()
    {
        _event.OnOffered -= Show;
        _showButton.OnPressed -= ShowAd;
        _closeButton.OnPressed -= VibrateAndExitButtonClose;
    }
}
