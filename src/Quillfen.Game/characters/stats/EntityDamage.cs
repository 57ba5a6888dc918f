/*
 * Holds a damage value between 0 and Stat.Ceiling in two forms behind one interface: one lives
 * only in memory, the other is loaded when built and saved at each set.
 */
namespace Quillfen;

interface IEntityDamage
{
    float Current { get; set; }
}

readonly record struct EntityDamageSettings
{
    /// <summary>For a weapon, the multiplier of its bearer's damage.</summary>
    public required float Damage { get; init; }
}

readonly record struct EntityDamageData(float Current);

/// <summary>How hard something hits.</summary>
sealed class EntityDamage(EntityDamageSettings settings) : IEntityDamage
{
    /// <summary>
    /// The initializer writes the field without calling the setter, so it has to clamp for itself.
    /// </summary>
    public float Current
    {
        get;
        set => field = Stat.Clamp(value);
    } = Stat.Clamp(settings.Damage);
}

/// <summary>Damage that is saved at every change.</summary>
sealed class SaveableEntityDamage : IEntityDamage
{
    private readonly RecordPersistence<EntityDamageData> _persistence;

    public SaveableEntityDamage(EntityDamageSettings settings, string name)
    {
        _persistence = new(name + "_Damage", new EntityDamageData(settings.Damage));
        // Goes through the setter, which clamps the loaded value and saves it back, so
        // _persistence must be set first.
        Current = _persistence.Load().Current;
    }

    public float Current
    {
        get;
        set
        {
            field = Stat.Clamp(value);
            _persistence.Save(new EntityDamageData(field));
        }
    }
}
