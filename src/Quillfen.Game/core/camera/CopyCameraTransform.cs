/*
 * Copies position, angles and local scale at the start and twice in each frame, the late pass
 * picking up movement made since the ordinary one.
 */
namespace Quillfen;

/// <summary>Keeps one camera's object placed exactly as another's.</summary>
sealed class CopyCameraTransform : Component
{
    internal required SceneObject _camera;
    internal required SceneObject _cameraToCopy;

    protected override void OnStart() => Copy();

    protected override void OnFrame() => Copy();

    protected override void OnLateFrame() => Copy();

    private void Copy()
    {
        _camera.Position = _cameraToCopy.Position;
        _camera.Angles = _cameraToCopy.Angles;
        _camera.LocalScale = _cameraToCopy.LocalScale;
    }
}
