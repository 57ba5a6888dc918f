namespace Quillfen;

/// <summary>A way to shake the view, or to leave it be.</summary>
interface IShaker
{
    void Shake(ShakePreset preset);
}

sealed class DefaultShaker(ViewShaker shaker) : IShaker
{
    public void Shake(ShakePreset preset) => shaker.Shake(preset);
}

sealed class NullShaker : IShaker
{
    public void Shake(ShakePreset preset) { }
}
