/*
 * Pairs two colours with the thing to tint, one sealed type for each kind of target, as the colour
 * setters expect. The colours are given inline or left to a scriptable.
 */
namespace Quillfen;

/// <summary>The two ends of a change of colour.</summary>
readonly record struct ColorFromToStructSettings(Color From, Color To);

sealed class ColorFromToScriptableSettings : ScriptableSettings<ColorFromToStructSettings>;

/// <summary>A change of colour, and the thing that shows it.</summary>
abstract class ColorAnimationReferenceSettings<TRenderer> : ReferenceSettings<ColorFromToStructSettings>
{
    internal required TRenderer _renderer;

    protected ColorAnimationReferenceSettings(ColorFromToStructSettings? inline)
    {
        // Leaving `inline` out gives default colours here and sets `_useScriptable`; passing a
        // pair clears it.
        _structSettings = inline.GetValueOrDefault();
        _useScriptable = inline is null;
    }

    public TRenderer Renderer => _renderer;
}

sealed class ImageColorAnimationReferenceSettings(ColorFromToStructSettings? inline = null)
    : ColorAnimationReferenceSettings<Picture>(inline);

sealed class SpriteRendererColorAnimationReferenceSettings(ColorFromToStructSettings? inline = null)
    : ColorAnimationReferenceSettings<SpriteView>(inline);

sealed class RendererMaterialColorAnimationReferenceSettings(ColorFromToStructSettings? inline = null)
    : ColorAnimationReferenceSettings<Renderer>(inline)
{
    /// <summary>
    /// A material can have several colours, so this type alone also names which one to change.
    /// </summary>
    internal string _property = Material.BaseColor;

    public string Property => _property;
}
