/*
 * All calls write the one Clock.Scale, so pauses do not nest. Resume sets 1 outright: after
 * Increase(0.5), Pause and Resume give 1, not 1.5.
 */
namespace Quillfen;

/// <summary>Pauses, hurries and slows game time.</summary>
static class TimeScaler
{
    public const float STOPPED_TIME = 0;
    public const float NORMAL_TIME = 1;

    public static void Pause() => Clock.Scale = STOPPED_TIME;

    public static void Resume() => Clock.Scale = NORMAL_TIME;

    public static void Increase(float amount) => Clock.Scale += amount;

    public static void Decrease(float amount) => Clock.Scale -= amount;
}
