namespace Quillfen;

/// <summary>Listens to a health value, and sends its owner to its death when that runs out.</summary>
interface IHealthChecker
{
    void Check(IHealth health);
}

sealed class EntityHealthChecker(IStateMachine states, Type type) : IHealthChecker
{
    public void Check(IHealth health)
    {
        if (health.Current <= 0 && states.Current?.GetType() != type)
            states.Set(type);
    }
}

sealed class PlayerHealthChecker(IStateMachine states) : IHealthChecker
{
    public void Check(IHealth health)
    {
        if (health.Current <= 0)
            states.Set<PlayerDeathState>();
    }
}
