namespace Quillfen;

/// <summary>The settings panel. The game stands still while it is open.</summary>
sealed class UI_Settings : Component
{
    internal required SceneObject _visuals;

    public void Open()
    {
        TimeScaler.Pause();
        _visuals.Active = true;
    }

    public void Close()
    {
        TimeScaler.Resume();
        _visuals.Active = false;
    }

    protected override void OnEnabled() => Close();
}
