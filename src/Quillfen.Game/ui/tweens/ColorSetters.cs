/*
 * Each setter turns a percentage into a colour between two ends and writes it to its own kind of
 * target. `Animations` makes the one that fits its type and calls `Set` with the curve's value at
 * every update. The constructors chain from settings to ends to the primary one, so the settings
 * are read once, and later changes to them do not reach an existing setter.
 */
namespace Quillfen;

sealed class PercentageBasedImageColorSetter(Picture renderer, Color from, Color to) : PercentageBasedSetter
{
    public PercentageBasedImageColorSetter(ImageColorAnimationReferenceSettings reference)
        : this(reference.Settings, reference.Renderer) { }

    public PercentageBasedImageColorSetter(ColorFromToStructSettings ends, Picture target)
        : this(target, ends.From, ends.To) { }

    public override void Set(float percentage) => renderer.Color = Color.Mix(from, to, percentage);
}

sealed class PercentageBasedSpriteRendererColorSetter(SpriteView renderer, Color from, Color to) : PercentageBasedSetter
{
    public PercentageBasedSpriteRendererColorSetter(SpriteRendererColorAnimationReferenceSettings reference)
        : this(reference.Settings, reference.Renderer) { }

    public PercentageBasedSpriteRendererColorSetter(ColorFromToStructSettings ends, SpriteView target)
        : this(target, ends.From, ends.To) { }

    public override void Set(float percentage) => renderer.Color = Color.Mix(from, to, percentage);
}

/// <summary>Colours one renderer, and leaves alone the material that it shares with others.</summary>
sealed class PercentageBasedRendererMaterialColorSetter(Renderer renderer, string property, Color from, Color to)
    : PercentageBasedSetter
{
    public PercentageBasedRendererMaterialColorSetter(RendererMaterialColorAnimationReferenceSettings reference)
        : this(reference.Settings, reference.Renderer, reference.Property) { }

    public PercentageBasedRendererMaterialColorSetter(ColorFromToStructSettings ends, Renderer target, string property)
        : this(target, property, ends.From, ends.To) { }

    public override void Set(float percentage)
    {
        var color = Color.Mix(from, to, percentage);
        // The base colour has a property on the renderer itself. Any other is written to the
        // renderer's own material, so that the shared one keeps its colour.
        if (property == Material.BaseColor)
            renderer.BaseColor = color;
        else
            renderer.OwnMaterial().Set(property, color);
    }
}
