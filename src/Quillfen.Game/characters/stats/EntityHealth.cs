/*
 * Keeps health in memory, clamping each value as it is set and then raising its event, so
 * listeners read the new value.
 */
namespace Quillfen;

interface IHealth
{
    event Action<IHealth>? OnCurrentHealthUpdated;
    event Action<IHealth>? OnMaximumHealthUpdated;

    float Current { get; set; }
    float Maximum { get; set; }
    float Percentage { get; }
}

readonly record struct HealthSettings
{
    public required float Starting { get; init; }
    public required float Maximum { get; init; }
}

/// <summary>Health that lasts only as long as its owner.</summary>
sealed class EntityHealth : IHealth
{
    public EntityHealth(HealthSettings settings)
    {
        // The maximum must come first: Current is clamped to it, and against a maximum still at 0
        // any starting health would become 0.
        Maximum = settings.Maximum;
        Current = settings.Starting;
    }

    public event Action<IHealth>? OnCurrentHealthUpdated;
    public event Action<IHealth>? OnMaximumHealthUpdated;

    public float Current
    {
        get;
        set
        {
            // With a Maximum of 100, setting 130 stores 100 and setting -5 stores 0.
            field = Stat.Clamp(value, Maximum);
            OnCurrentHealthUpdated?.Invoke(this);
        }
    }

    public float Maximum
    {
        get;
        set
        {
            field = Stat.Clamp(value);
            OnMaximumHealthUpdated?.Invoke(this);
        }
    }

    public float Percentage => Maths.Progress(0, Maximum, Current);
}
