/*
 * Pays out a list of amounts one by one, each for a watched ad, then makes the player wait before
 * the list starts again. A press hands the stored response to the ad service, and Claim, the
 * callback inside that response, pays and moves the index on. Once the index passes the last
 * amount, OnFrame runs the timer down and resets both. Neither value is saved.
 */
namespace Quillfen;

/// <summary>A button that pays one amount after another for watched ads, and then cools down.</summary>
sealed class UI_ButtonAdOfferTimer : Component
{
    internal required UI_Button _button;
    internal required SceneObject _adVisuals;
    internal required SceneObject _timerVisuals;
    internal required Label _costText;
    internal required Label _timerText;
    internal required ResourceType _getType;
    internal required int[] _amounts;
    internal float _duration = 120;

    private MediationAds _mediationAds = null!;
    private PlayerResources _playerResources = null!;
    private AdResponses _response = null!;
    private int _index;
    private float _timer;

    private bool HasOffer => _index < _amounts.Length;

    protected override void OnCreate()
    {
        _mediationAds = MonoServices.Get<MediationAds>();
        _playerResources = MonoServices.Get<PlayerResources>();
        _response = new AdResponses("Upgrades_Building_Resource_Offer", Claim);
        _timer = _duration;
    }

    protected override void OnEnabled()
    {
        _button.OnPressed += Check;
        if (_adVisuals.Active)
            _response.Show();
    }

    protected override void OnDisabled() => _button.OnPressed -= Check;

    protected override void OnFrame()
    {
        UpdateVisuals();
        // The timer falls only while no offer is left. With three amounts it starts once the index
        // reaches 3, and 120 seconds later the index is 0 again.
        if (!HasOffer && (_timer -= Clock.Delta) <= 0)
            (_index, _timer) = (0, _duration);
        if (HasOffer)
            _costText.Write($"+{_amounts[_index]}");
        _timerText.Write($"{Maths.Round(_timer)}s");
    }

    private void UpdateVisuals()
    {
        // This must come before the visuals are switched below, because their old state shows that
        // the offer has only just appeared.
        if (HasOffer && !_adVisuals.Active && _button.Owner.IsLive)
            _response.Show();
        _timerVisuals.Active = !HasOffer;
        _adVisuals.Active = HasOffer;
    }

    private void Check()
    {
        if (HasOffer)
            _mediationAds.Offer(_response);
    }

    private void Claim()
    {
        if (HasOffer)
            _playerResources.Resources.Get(_getType)?.Add(_amounts[_index]);
        _index++;
        UpdateVisuals();
    }
}
