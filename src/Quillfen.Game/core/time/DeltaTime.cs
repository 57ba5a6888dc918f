/*
 * Wraps a Clock reading as an object, so the choice of clock can be passed around. The clocks hold
 * no state, so one shared instance serves many users.
 */
namespace Quillfen;

/// <summary>The choice of clock that drives a tween.</summary>
abstract class DeltaTime
{
    public static readonly DeltaTime Scaled = new DefaultDeltaTime();
    public static readonly DeltaTime Unscaled = new UnscaledDeltaTime();

    public abstract float Get();
}

sealed class DefaultDeltaTime : DeltaTime
{
    public override float Get() => Clock.Delta;
}

sealed class UnscaledDeltaTime : DeltaTime
{
    public override float Get() => Clock.RealDelta;
}

sealed class FixedDeltaTime : DeltaTime
{
    public override float Get() => Clock.Step;
}
