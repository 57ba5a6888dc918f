/*
 * Holds the timing that `PercentageAnimation` runs on, given inline or through a scriptable.
 */
namespace Quillfen;

/// <summary>A tween's timing.</summary>
readonly record struct PercentageAnimationStructSettings(float Duration, Curve Curve, bool Loop = false)
{
    /// <summary>
    /// Applied by the constructor only; a `default` value skips it.
    /// </summary>
    public DeltaTime DeltaTime { get; init; } = DeltaTime.Scaled;
}

sealed class PercentageAnimationScriptableSettings : ScriptableSettings<PercentageAnimationStructSettings>;

sealed class PercentageAnimationReferenceSettings : ReferenceSettings<PercentageAnimationStructSettings>
{
    /// <summary>
    /// Over no duration, the first frame with any time in it carries the percentage past 1.
    /// </summary>
    public PercentageAnimationReferenceSettings() => _structSettings = new(0, Curve.Linear);

    public PercentageAnimationReferenceSettings(PercentageAnimationStructSettings inline)
        : base(inline) { }
}
