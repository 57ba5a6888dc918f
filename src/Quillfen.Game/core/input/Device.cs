namespace Quillfen;

/// <summary>The pointer that everybody shares.</summary>
static class Device
{
    private static readonly SceneLocal<IPointerDevice> _pointer = new(() => new TouchPointerDevice());

    public static IPointerDevice Pointer => _pointer.Value;
}
