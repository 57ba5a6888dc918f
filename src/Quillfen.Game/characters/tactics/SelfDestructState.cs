/*
 * Blinks through a countdown, then deals a blast round the pivot and kills its own monster. Begin
 * starts both the blinking and the fuse, and there is no End override, so another state taking
 * over leaves the fuse burning. Health is what decides: at 0 or below, Explode does nothing and
 * Progress is null.
 */
namespace Quillfen;

readonly record struct SelfDestructSettings
{
    /// <summary>The centre of the blast.</summary>
    public required SceneObject Pivot { get; init; }
    public required float ExplodeAfterDuration { get; init; }
    public required float Radius { get; init; }
    public required float StartingBlinkDuration { get; init; }
    public required float TimerBlinkReductionPerCircle { get; init; }
    public required Material BlinkMaterial { get; init; }
    public required Material DefaultMaterial { get; init; }
    public required Renderer Renderer { get; init; }
}

/// <summary>A monster that has lit its fuse. Leaving the state does not put it out; only dying first does.</summary>
sealed class SelfDestructState(
    Component behaviour,
    SelfDestructSettings settings,
    IEntityDamage entityDamage,
    IHealth health,
    KnockbackSettings knockbackSettings,
    DamageableSettings damageableSettings,
    EntityKnockbackState knockbackState
) : StateBase, IWindUp, IDisposable
{
    private readonly WaitAndExecute _waitAndExecute = new(behaviour);
    private readonly Blinker _blinker = new(
        behaviour,
        settings.Renderer,
        settings.BlinkMaterial,
        settings.DefaultMaterial
    );

    public event Action? OnReleased;

    public float? Progress => health.Current > 0 ? _waitAndExecute.Progress : null;

    public override void Begin(bool starting)
    {
        // Nothing in this class takes the knockback out of NothingState again.
        knockbackState.UpdateToState(typeof(NothingState));
        _blinker.Begin(settings.StartingBlinkDuration, settings.TimerBlinkReductionPerCircle);
        _waitAndExecute.Begin(settings.ExplodeAfterDuration, Explode);
    }

    /// <summary>
    /// Needed when death comes first, because Explode then returns before its own Stop.
    /// </summary>
    public void Dispose() => _blinker.Stop();

    private void Explode()
    {
        if (health.Current <= 0)
            return;
        _blinker.Stop();
        new Blow(settings.Pivot, damageableSettings.Team, entityDamage.Current, knockbackSettings).Blast(
            settings.Radius
        );
        OnReleased?.Invoke();
        // Last, so that the blast and OnReleased's listeners still find the monster alive.
        health.Current = 0;
    }
}
