namespace Quillfen;

/// <summary>A sign that shows an exchange rate.</summary>
sealed class UI_Exchanger : Component
{
    internal required Label _required;
    internal required Label _gain;

    public void Set(int required, int gain)
    {
        _required.Write(required);
        _gain.Write(gain);
    }
}
