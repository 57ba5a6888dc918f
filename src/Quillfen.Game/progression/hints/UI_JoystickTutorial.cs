namespace Quillfen;

/// <summary>The hint that shows how to steer.</summary>
sealed class UI_JoystickTutorial : MonoService
{
    internal required SceneObject _visuals;

    public void ForceShow() => _visuals.Active = true;

    public void ForceHide() => _visuals.Active = false;
}
