namespace Quillfen;

/// <summary>The service through which hits shake the view.</summary>
sealed class CameraShaker : MonoService
{
    internal required ViewShaker _shaker;
    internal required ShakePreset _preset;

    public void Shake() => Shake(_preset);

    public void Shake(ShakePreset preset) => _shaker.Shake(preset);
}
