namespace Quillfen;

readonly record struct RegenerateHealthEffectSettings
{
    /// <summary>The seconds from no health to full.</summary>
    public required float Duration { get; init; }
    public Emitter? Particle { get; init; }
}

/// <summary>Heals at a steady rate until health is full.</summary>
sealed class RegenerateHealthEffect(Effects effects, IHealth health, RegenerateHealthEffectSettings settings) : Effect
{
    public override void Begin() => settings.Particle?.Play();

    public override void End() => settings.Particle?.StopAndClear();

    public override void Tick()
    {
        health.Current += Clock.Delta * (health.Maximum / settings.Duration);
        if (health.Current >= health.Maximum)
            effects.Remove(this);
    }
}
