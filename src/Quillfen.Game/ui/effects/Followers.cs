namespace Quillfen;

/// <summary>Shows an object exactly while a tween plays.</summary>
sealed class IfAnimationPlayingObject : Component
{
    internal required Animations _animations;
    internal required SceneObject _object;

    protected override void OnLateFrame() => _object.Active = _animations.Playing;
}

/// <summary>Shows a text only while the picture behind it is all but opaque.</summary>
sealed class TextDisablerEnablerBasedOnAlpha : Component
{
    private const float NearlyOpaque = 0.92f;

    internal required Label _text;
    internal required Picture _image;

    protected override void OnFrame() => _text.Enabled = _image.Color.A >= NearlyOpaque;
}

/// <summary>Hides a picture once its rectangle has shrunk to a sliver.</summary>
sealed class DisableHeightUnder : Component
{
    internal required Element _rect;
    internal required Picture _image;
    internal int _number = 10;

    protected override void OnFrame() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow() => _image.Enabled = _rect.Rect.Height > _number;
}

/// <summary>Pins its object to its parent.</summary>
sealed class SetPositionToZeroAtLateUpdate : Component
{
    protected override void OnLateFrame() => Owner.LocalPosition = Vector3.Zero;
}
