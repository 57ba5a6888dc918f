namespace Quillfen;

/// <summary>An effect that the hero picks up, and that runs out by itself.</summary>
abstract class PowerUpEffect(Effects effects) : Effect
{
    private float _timer;

    /// <summary>In seconds. Raising it also lengthens a run that has begun.</summary>
    public float Duration { get; protected set; }

    protected virtual float Lifetime => Duration;

    public override void Begin() => _timer = 0;

    public override void Tick()
    {
        _timer += Clock.Delta;
        if (_timer >= Lifetime)
            effects.Remove(this);
    }

    protected static void Report(string name) => MonoServices.GetOptional<AnalyticsEvents>()?.CreateDesignEvent(name);
}
