namespace Quillfen;

/// <summary>Stands a model one unit tall in a rectangle of the interface.</summary>
sealed class UI_Mesh : Component
{
    private const float Depth = -130;

    internal Element? _parentRect;
    internal float _percentageFromCorners = 0.9f;

    protected override void OnFrame()
    {
        if (_parentRect is null)
            return;

        float size = _percentageFromCorners * _parentRect.Rect.Height;
        Owner.LocalScale = new Vector3(size);
        Owner.LocalPosition = new Vector3(0, -size / 2, Depth);
    }
}
