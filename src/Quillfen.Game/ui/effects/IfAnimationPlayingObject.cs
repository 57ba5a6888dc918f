namespace Quillfen;

/// <summary>Shows an object exactly while a tween plays.</summary>
sealed class IfAnimationPlayingObject : Component
{
    internal required Animations _animations;
    internal required SceneObject _object;

    protected override void OnLateFrame() => _object.Active = _animations.Playing;
}
