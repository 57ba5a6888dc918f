namespace Quillfen;

/// <summary>The visible half of a credit or a debit: icons that fly between the world and the HUD.</summary>
sealed class UI_Particle : IconFlight
{
    private const float AccelerationPerSpeed = 1.1f;
    private const float ArrivalRadius = 0.7f;
    private const float PayingRadius = 0.3f;
    private const float PayingLifetime = 15;

    internal required EmitterView _particleSystemRenderer;

    private Action<IResource?, int>? _onFlew;

    /// <summary>The share that each icon of a paying flight carries.</summary>
    public int[] Amount { get; private set; } = [];

    public int Index { get; private set; }

    /// <summary>Touches no balance: that is for <paramref name="onFlew"/>, which gets the type and amount back.</summary>
    public void Play(
        Vector3 from,
        SceneObject to,
        float delay,
        float speed,
        IResource? type,
        int amount,
        Action<IResource?, int>? onFlew
    )
    {
        if (type is not null)
            Dress(type);
        _onFlew = onFlew;
        Fly(from, to, Accelerating(delay, speed, ArrivalRadius) with { OnGone = () => _onFlew?.Invoke(type, amount) });
    }

    /// <summary>A flight that pays the hero itself, icon by icon.</summary>
    public void PlayMultiple(
        Vector3 from,
        SceneObject to,
        float delay,
        float speed,
        IResource resource,
        int particleAmount,
        int obtainAmount
    )
    {
        if (particleAmount <= 0 || obtainAmount <= 0)
            return;

        (_particle.Lifetime, _particle.Count) = (PayingLifetime, particleAmount);
        Dress(resource);
        Fly(from, to, Accelerating(delay, speed, PayingRadius) with { OnHoming = Share, OnArrival = Pay });

        void Share() => (Amount, Index) = (obtainAmount.Split(_particle.Motes.Length), 0);

        void Pay()
        {
            if (Index < Amount.Length)
                Purse.Of(resource.Get()).Add(Amount[Index++]);
        }
    }

    private static Course Accelerating(float delay, float speed, float radius) =>
        new(delay, speed, AccelerationPerSpeed * speed, radius);

    private void Dress(IResource resource)
    {
        if (resource.Get().ParticleMaterial is { } material)
            _particleSystemRenderer.Material = material;
        else
            Debugger.Trace("Particle Material Is Null");
    }
}
