/*
 * Steps through a list of offers, one per Receive, and shows the current one while the hero is in
 * the zone. The watch is made once in OnCreate, and enabling and disabling only start and stop it.
 */
namespace Quillfen;

/// <summary>Shows an offer of resources that grows each time it is received.</summary>
sealed class UI_WorldButtonResourceOffer : Component
{
    internal required UI_Button _button;
    internal PlayerDetection? _detection;
    internal required ResourceTypeIntGroup[] _settings;
    internal required Label _text;
    internal required Picture _icon;

    private ZoneWatch? _watch;
    private int _index;

    public void Receive()
    {
        // Stops at the last offer: three settings give the indexes 0, 1, 2, 2. The list must not
        // be empty.
        _index = Math.Min(_index + 1, _settings.Length - 1);
        UpdateLabel();
    }

    protected override void OnCreate()
    {
        // Without a zone, the button's visibility is left as it is.
        if (_detection is null)
            return;

        _watch = new ZoneWatch(_detection, Show);
        Show(false);
    }

    protected override void OnEnabled() => _watch?.Begin();

    protected override void OnDisabled() => _watch?.End();

    private void Show(bool shown)
    {
        _button.Owner.Active = shown;
        if (shown)
            UpdateLabel();
    }

    private void UpdateLabel()
    {
        _text.Write(_settings[_index].Amount);
        _icon.Sprite = _settings[_index].Type.Sprite;
    }
}
