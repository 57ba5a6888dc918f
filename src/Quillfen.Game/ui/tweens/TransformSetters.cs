/*
 * Turns a percentage into a position, rotation or scale on a scene object. Set clamps the
 * percentage and blends the two ends, then hands the result to Apply, where each subclass picks
 * the property to write. The constructors that take settings unpack them down to the primary one,
 * so the ends land in the base class.
 */
namespace Quillfen;

/// <summary>A setter between two vectors. It never overshoots them, whatever the curve does.</summary>
abstract class PercentageBasedTransformSetter(Vector3 from, Vector3 to) : PercentageBasedSetter
{
    private Vector3 _from = from;
    private Vector3 _to = to;

    /// <summary>
    /// Needed after the settings change: the constructors read From and To once, and a later change
    /// to the settings object doesn't reach this setter.
    /// </summary>
    public void UpdateFromTo(Vector3 from, Vector3 to) => (_from, _to) = (from, to);

    /// <summary>
    /// From 0 to 10, a percentage of 0.25 gives 2.5, and 1.2 is cut to 1 and gives 10.
    /// </summary>
    public sealed override void Set(float percentage) => Apply(Vector3.Lerp(_from, _to, Maths.Saturate(percentage)));

    protected abstract void Apply(Vector3 value);
}

sealed class PercentageBasedTransformPositionSetter(SceneObject transform, bool world, Vector3 from, Vector3 to)
    : PercentageBasedTransformSetter(from, to)
{
    public PercentageBasedTransformPositionSetter(TransformAnimationReferenceSettings reference)
        : this(reference.Settings, reference.Transform, reference.World) { }

    public PercentageBasedTransformPositionSetter(TransformAnimationStructSettings ends, SceneObject target, bool world)
        : this(target, world, ends.From, ends.To) { }

    protected override void Apply(Vector3 value)
    {
        if (world)
            transform.Position = value;
        else
            transform.LocalPosition = value;
    }
}

sealed class PercentageBasedTransformEulerAnglesSetter(SceneObject transform, bool world, Vector3 from, Vector3 to)
    : PercentageBasedTransformSetter(from, to)
{
    public PercentageBasedTransformEulerAnglesSetter(TransformAnimationReferenceSettings reference)
        : this(reference.Settings, reference.Transform, reference.World) { }

    public PercentageBasedTransformEulerAnglesSetter(
        TransformAnimationStructSettings ends,
        SceneObject target,
        bool world
    )
        : this(target, world, ends.From, ends.To) { }

    /// <summary>
    /// The angles are blended as plain numbers, so from 350 to 10 the halfway value is 180 and not
    /// 0.
    /// </summary>
    protected override void Apply(Vector3 value)
    {
        if (world)
            transform.Angles = value;
        else
            transform.LocalAngles = value;
    }
}

sealed class PercentageBasedTransformScaleSetter(SceneObject transform, Vector3 from, Vector3 to)
    : PercentageBasedTransformSetter(from, to)
{
    public PercentageBasedTransformScaleSetter(TransformAnimationReferenceSettings reference)
        : this(reference.Settings, reference.Transform) { }

    public PercentageBasedTransformScaleSetter(TransformAnimationStructSettings ends, SceneObject target)
        : this(target, ends.From, ends.To) { }

    protected override void Apply(Vector3 value) => transform.LocalScale = value;
}
