/*
 * Answers the pointer questions from the mouse, while the inherited Tick builds swipes out of
 * these same properties.
 */
namespace Quillfen;

/// <summary>The mouse and its left button.</summary>
sealed class MousePointerDevice : PointerDevice
{
    public override bool Tapped => Mouse.WentDown;

    public override bool PointerVisible => Mouse.IsDown;

    public override bool Holding => Mouse.IsDown;

    public override bool Released => Mouse.WentUp;

    public override Vector2 Position => Mouse.Position;
}
