/*
 * Turns each pop into a new PercentageAnimation whose updates go to a scale setter made for the
 * same two ends.
 */
namespace Quillfen;

/// <summary>Pops its own object's scale along a curve.</summary>
sealed class TransformScalePopup : Component
{
    private PercentageAnimation? _pop;

    public event Action? OnBegin;

    public bool ShouldPop { get; set; } = true;

    public void Begin(Vector3AnimationSettings settings, Action? OnCompleted = null) =>
        BeginPopup(settings.From, settings.To, settings.Duration, settings.AnimationCurve, OnCompleted);

    public void BeginPopup(Vector3 from, Vector3 to, float duration, Curve curve, Action? onCompleted = null)
    {
        // With pops off the scale stays as it is and OnBegin is silent, but the callback still
        // runs, so the caller isn't left waiting.
        if (!ShouldPop)
        {
            onCompleted?.Invoke();
            return;
        }

        // The old pop must stop first, or two animations would write the same scale.
        StopAnimation();
        OnBegin?.Invoke();
        _pop = new PercentageAnimation(this);
        _pop.OnUpdated += new PercentageBasedTransformScaleSetter(Owner, from, to).Set;
        _pop.Animate(duration, curve, DeltaTime.Scaled, loop: false, onCompleted);
    }

    public void BeginPopupInstantly(Vector3AnimationSettings settings) => Owner.LocalScale = settings.To;

    public void StopAnimation() => _pop?.Stop();

    public void ResetTo1() => Owner.LocalScale = Vector3.One;
}
