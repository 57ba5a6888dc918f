namespace Quillfen;

/// <summary>Keeps a label or a panel in the world tilted square to the view.</summary>
sealed class LookAtCamera : Component
{
    private Camera _camera = null!;

    protected override void OnCreate() => _camera = MonoServices.Get<DefaultCamera>().Camera;

    protected override void OnEnabled() => _camera.Tilt(Owner);

    protected override void OnFrame() => _camera.Tilt(Owner);

    protected override void OnLateFrame() => _camera.Tilt(Owner);
}
