namespace Quillfen;

/// <summary>Holds the water still while any window is open. All that share its material pause together.</summary>
sealed class StopMovingWaterOnPopup : Component
{
    private Renderer _renderer = null!;
    private WindowsManager _windows = null!;

    protected override void OnCreate() => _renderer = Owner.Require<Renderer>();

    protected override void OnStart()
    {
        _windows = MonoServices.Get<WindowsManager>();
        _renderer.Material.Set(Material.IsPaused, 1);
    }

    protected override void OnFrame() =>
        _renderer.Material.Set(Material.IsPaused, (_windows.Windows.Count > 0).ToInt());
}
