/*
 * Adds the golden sword's particles and its report to a timed effect whose strength is kept and
 * saved by the base classes. The weapon's size is not set here: the visualization finds this type
 * among the running effects by itself.
 */
namespace Quillfen;

readonly record struct GoldenSwordEffectSettings
{
    public required float Duration { get; init; }
    public required float Damage { get; init; }
    public required float Radius { get; init; }
}

readonly record struct GoldenSwordEffectData(float Duration, float Damage, float Radius);

/// <summary>The power-up that multiplies the damage and the reach of every swing.</summary>
sealed class GoldenSwordEffect(
    Effects effects,
    GoldenSwordEffectScaleVisualization goldenEffect,
    GoldenSwordEffectSettings settings
)
    : DamagingPowerUpEffect(
        effects,
        "Player_Golden_Sword_Effect_Data",
        new MegaBombEffectData(settings.Duration, settings.Radius, settings.Damage)
    )
{
    public override void Begin()
    {
        // Puts the timer back to zero, so each Begin gives a full Duration.
        base.Begin();
        goldenEffect.PlayParticle();
        Report("Effect_Golden_Sword_Activated");
    }

    public override void End() => goldenEffect.StopParticle();

    public void IncreaseDuration(float amount)
    {
        Duration += amount;
        Save();
    }
}
