namespace Quillfen;

/// <summary>Knows the hero of the moment. Ask again each time: a death replaces it.</summary>
sealed class SpawnedPlayer : MonoService
{
    public Player? Player
    {
        get => field.Exists() ? field : null;
        set;
    }

    public IEntityDamage? GetEntityDamage() => Player?.BaseDamage;

    /// <summary>The hero's effect of that kind, if there is a hero and the effect is on.</summary>
    public T? Running<T>()
        where T : Effect => Player?.EffectsHandler.Effects.Get<T>();
}
