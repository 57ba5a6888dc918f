namespace Quillfen;

/// <summary>A panel that opens when the hero walks into a building, and closes by its button or a pull of the joystick.</summary>
abstract class BuildingScreen : MonoService
{
    internal required SceneObject _visuals;
    internal required UI_Button _exit;

    private BuildingVisit _visit = null!;

    public virtual void Close()
    {
        _visit.End();
        _visuals.Active = false;
    }

    protected override void Initialization()
    {
        _visit = new BuildingVisit(Close);
        _visuals.Active = false;
    }

    protected override void OnEnabled() => _exit.OnPressed += Close;

    protected override void OnDisabled() => _exit.OnPressed -= Close;

    protected void Open(CameraState framing, SceneObject pivot, Action<Player> teleport)
    {
        _visit.Begin(framing, pivot, teleport);
        _visuals.Active = true;
    }
}
