namespace Quillfen;

/// <summary>Passes a switch's new value on to what it controls.</summary>
sealed class UI_Toggle : Component
{
    internal required UI_ToggleResponse _toggleResponse;

    public void Toggle(bool toggle) => _toggleResponse.Toggle(toggle);
}

/// <summary>A setting behind a switch, which starts out showing it.</summary>
abstract class UI_ToggleResponse : Component
{
    internal required Toggle _toggle;

    public abstract void Toggle(bool value);
}

sealed class UI_VibrationToggleResponse : UI_ToggleResponse
{
    public override void Toggle(bool value) => Haptics.Enabled = value;

    protected override void OnCreate() => _toggle.IsOn = Haptics.Enabled;
}

sealed class UI_VolumeToggleResponse : UI_ToggleResponse
{
    public override void Toggle(bool value) => Volume.Muted = !value;

    protected override void OnCreate() => _toggle.IsOn = !Volume.Muted;
}
