/*
 * Shows one offer and carries it out through Check, without the exchanger's timer or events.
 * Initialize ties the button to the detection zone, whose events then show and hide the visuals.
 * UpdateSettings may swap the offer at any time after that, and OnLateFrame rewrites the amounts
 * and the colour, so they follow both the offer and the balance.
 */
namespace Quillfen;

/// <summary>Offers a recipe while the hero is at the exchanger, and trades on the spot when pressed.</summary>
sealed class UI_WorldExchangeButton : Poolable
{
    internal required SceneObject _visuals;
    internal required UI_Button _button;
    internal required Picture _fromImage;
    internal required Picture _toImage;
    internal required Label _fromText;
    internal required Label _toText;

    private ExchangerSettings _settings;
    private PlayerDetection? _detection;

    private static Resources Resources => MonoServices.Get<PlayerResources>().Resources;

    public void Initialize(ExchangerSettings settings, PlayerDetection detection)
    {
        _detection = detection;
        // Covers a hero who is in the zone already when the button is made, without waiting for
        // OnEntered.
        _visuals.Active = detection.Player.Exists();
        detection.OnEntered += Open;
        detection.OnClosed += Close;
        UpdateSettings(settings);
        UpdateVizualiation();
    }

    public void UpdateSettings(ExchangerSettings settings)
    {
        _settings = settings;
        _fromImage.Sprite = settings.From.Type.Sprite;
        _toImage.Sprite = settings.To.Type.Sprite;
    }

    public void UpdateVizualiation()
    {
        _fromText.Write(_settings.From.Amount);
        _toText.Write(_settings.To.Amount);
        _fromText.Color = HasEnough() ? Color.White : Color.Red;
    }

    public void Open() => _visuals.Active = true;

    public void Close() => _visuals.Active = false;

    public bool HasEnough() => Resources.Get(_settings.From.Type).Balance >= _settings.From.Amount;

    public void Check()
    {
        // Tests the balance again at the press. A price of 5 passes with exactly 5 in the bag and
        // does nothing with 4.
        if (!HasEnough())
            return;
        Resources.Get(_settings.To.Type).Add(_settings.To.Amount);
        Resources.Get(_settings.From.Type).Remove(_settings.From.Amount, animate: true);
    }

    protected override void OnEnabled() => _button.OnPressed += Check;

    protected override void OnLateFrame()
    {
        // Until Initialize has run, the settings are still default and name no resource types to
        // look up.
        if (_detection is not null)
            UpdateVizualiation();
    }

    protected override void OnDisabled() => _button.OnPressed -= Check;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _detection?.OnEntered -= Open;
        _detection?.OnClosed -= Close;
    }
}
