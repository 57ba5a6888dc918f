namespace Quillfen;

/// <summary>Measures and places elements of the interface.</summary>
static class RectTransformExtensions
{
    public static Rect GetWorldRect(this Element element) => element.WorldRect;

    /// <summary>Lays an element exactly on its anchors.</summary>
    public static void ResetOffsets(this Element element) =>
        element.Spot = element.Spot with { Offset = default, Size = default };
}
