/*
 * Reads the pointer from the touch at index 0, looked up afresh by each property. With no touch,
 * the flags are all false and the position is zero, so check a flag before using Position.
 */
namespace Quillfen;

/// <summary>The first finger on the screen.</summary>
sealed class TouchPointerDevice : PointerDevice
{
    public const int TOUCH_INDEX = 0;

    public override bool Tapped => Touch?.Stage == TouchStage.Pressed;

    public override bool PointerVisible => Touch is not null;

    public override bool Holding => Touch?.Stage == TouchStage.Held;

    public override bool Released => Touch?.Stage == TouchStage.Released;

    public override Vector2 Position => Touch?.Position ?? Vector2.Zero;

    private static Touch? Touch => Touches.Count > TOUCH_INDEX ? Touches.At(TOUCH_INDEX) : null;
}
