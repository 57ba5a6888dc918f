/*
 * Three vibrators each pass one fixed strength to the vibration kit; the fourth does nothing, so
 * callers of Haptics.Vibrator need no check when vibration is off.
 */
namespace Quillfen;

/// <summary>One strength of vibration.</summary>
interface IVibrator
{
    void Vibrate();
}

sealed class TinyVibrator : IVibrator
{
    public void Vibrate() => Kits.Vibration.Buzz(BuzzStrength.Faint);
}

sealed class MediumVibrator : IVibrator
{
    public void Vibrate() => Kits.Vibration.Buzz(BuzzStrength.Normal);
}

sealed class LargeVibrator : IVibrator
{
    public void Vibrate() => Kits.Vibration.Buzz(BuzzStrength.Strong);
}

sealed class NullVibrator : IVibrator
{
    public void Vibrate() { }
}
