namespace Quillfen;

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
