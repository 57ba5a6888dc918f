namespace Quillfen;

/// <summary>One character's effects, with the rules that start and stop them. Build it before its first tick.</summary>
abstract class EffectsHandler
{
    public Effects Effects { get; protected set; } = null!;
    public EffectsAddersAndRemovers AdderRemover { get; protected set; } = null!;

    public abstract void Build();

    public abstract void TryAddRegenerationEffect();

    public void Tick()
    {
        AdderRemover.Tick();
        Effects.Tick();
    }
}

/// <summary>Lets a character heal whenever it has been left in peace.</summary>
sealed class DefaultEffectsHandler(
    IHealth health,
    IDamageable damageable,
    RegenerateHealthEffectSettings regenerationSettings,
    AfterDamagedAndWaitEffectSettings damagedSettings,
    bool addRegeneration
) : EffectsHandler
{
    private RegenerateHealthEffect _regenerationEffect = null!;

    public override void Build()
    {
        Effects = new Effects();
        _regenerationEffect = new RegenerateHealthEffect(Effects, health, regenerationSettings);
        AdderRemover = addRegeneration
            ? new(
                [new AfterDamagedAndWaitEffectAdder(_regenerationEffect, Effects, damageable, damagedSettings)],
                [new AfterDamagedEffectRemover(_regenerationEffect, Effects, damageable)]
            )
            : new([], []);
    }

    public override void TryAddRegenerationEffect()
    {
        if (addRegeneration && health.Current < health.Maximum)
            Effects.Add(_regenerationEffect);
    }
}
