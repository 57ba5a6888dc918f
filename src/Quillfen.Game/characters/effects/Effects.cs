namespace Quillfen;

/// <summary>Something that acts on one character for a while. The same object serves each time.</summary>
abstract class Effect
{
    public abstract void Begin();

    public virtual void End() { }

    public abstract void Tick();
}

/// <summary>The effects that are acting on one character now.</summary>
sealed class Effects
{
    private readonly List<Effect> _effects = [];

    /// <summary>An effect that is already on starts over.</summary>
    public void Add(Effect effect)
    {
        Remove(effect);
        effect.Begin();
        _effects.Add(effect);
    }

    public void Remove(Effect effect)
    {
        if (!_effects.Contains(effect))
            return;
        effect.End();
        _effects.Remove(effect);
    }

    public bool Contains(Type type) => Find(type) is not null;

    public T? Get<T>()
        where T : Effect => (T?)Find(typeof(T));

    /// <summary>The bag has no limit while any power-up is on.</summary>
    public bool ShouldLimitSpace() => !_effects.Exists(static effect => effect is PowerUpEffect);

    public void Tick()
    {
        // By index, since an effect may end during its tick.
        for (int i = 0; i < _effects.Count; i++)
            _effects[i].Tick();
    }

    private Effect? Find(Type type)
    {
        foreach (var effect in _effects)
        {
            if (effect.GetType() == type)
                return effect;
        }
        return null;
    }
}
