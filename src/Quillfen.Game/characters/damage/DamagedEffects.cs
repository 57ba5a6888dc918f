namespace Quillfen;

/// <summary>The sparks, flash and punch with which a model takes a hit.</summary>
sealed class DamagedEffects : Component
{
    internal Emitter? _particles = null;
    internal Animations? _scale = null;
    internal PercentageBasedCompositeRendererMaterialColorSetter? _colorSetter = null;

    public void Animate()
    {
        _particles?.Play();
        Set(0);
        _scale?.Play(null);
    }

    public void Set(float percentage) => _colorSetter?.Set(percentage);
}
