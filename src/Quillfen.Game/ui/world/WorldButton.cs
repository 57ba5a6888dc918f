namespace Quillfen;

/// <summary>A zone's panel with one button on it.</summary>
abstract class WorldButton : ZonePanel
{
    internal required UI_Button _button;

    /// <summary>What a press does.</summary>
    public abstract void Check();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _button.OnPressed += Check;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _button.OnPressed -= Check;
    }
}
