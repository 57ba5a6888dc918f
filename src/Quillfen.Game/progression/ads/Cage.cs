/*
 * Offers a rewarded ad for a chest while its detection reports someone near. Entering shows the
 * visuals and logs the placement as shown, and the button hands the one response to MediationAds.
 * The reward comes back through that response and raises OnCompleted, whose listeners do the rest.
 */
namespace Quillfen;

/// <summary>Bars over a chest, which a watched ad opens.</summary>
sealed class Cage : Component
{
    internal required SceneObject _visuals;
    internal required UI_Button _button;
    internal required PlayerDetection _detection;

    private MediationAds _mediationAds = null!;
    private AdResponses _response = null!;

    public event Action? OnCompleted;

    protected override void OnCreate()
    {
        Hide();
        _mediationAds = MonoServices.Get<MediationAds>();
        // OnCompleted is read when the reward arrives, so listeners may subscribe after this.
        _response = new AdResponses("Chest_Cage", () => OnCompleted?.Invoke());
    }

    protected override void OnEnabled()
    {
        _button.OnPressed += Offer;
        _detection.OnEntered += Show;
        _detection.OnClosed += Hide;
    }

    protected override void OnDisabled()
    {
        _button.OnPressed -= Offer;
        _detection.OnEntered -= Show;
        _detection.OnClosed -= Hide;
    }

    private void Show()
    {
        _visuals.Active = true;
        _response.Show();
    }

    private void Hide() => _visuals.Active = false;

    private void Offer() => _mediationAds.Offer(_response);
}
