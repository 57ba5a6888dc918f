namespace Quillfen;

sealed partial class Particle
{
    private const float Forever = 2147483648f;
    private const float DriftReach = 3.5f;
    private const float PickUpReach = 0.85f;
    private const int MostDroppedPieces = 4;
    private const int MostSpilledPieces = 8;

    /// <summary>After the hero has picked up a piece and been credited its share.</summary>
    public static event Action<ResourceType, int>? OnDropped;

    /// <summary>Never raised: pieces that find the bag full just stay where they are.</summary>
    public static event Action<SceneObject>? OnTriedDroppedButFailed
    {
        add { }
        remove { }
    }

    /// <summary>What each piece pays, in the order they are picked up.</summary>
    public int[] Amount { get; private set; } = [];

    /// <summary>The next share to pay.</summary>
    public int Index { get; private set; }

    /// <summary>
    /// Scatters pieces that share an amount. They always seek the hero, whatever <paramref name="to"/> is.
    /// </summary>
    public void PlayAndGain(
        Vector3 from,
        SceneObject? to,
        float delay,
        float speed,
        ResourceDropSettings settings,
        int amount,
        ResourceType type,
        ITemplate<Audio>? audio
    )
    {
        if (!settings.UneffectParticleRotation)
            SprayUpward();
        Emit(from.Flat(), Forever, Math.Min(MostDroppedPieces, amount), audio);
        _routine = Run(Co_Gain(delay, speed, amount, type));
    }

    /// <summary>Scatters what the hero has spilled.</summary>
    public void PlayAndGainPlayer(
        Vector3 from,
        float delay,
        float speed,
        int amount,
        ResourceType type,
        ITemplate<Audio>? audio
    )
    {
        SprayUpward();
        Emit(from.Flat(), Forever, Math.Min(MostSpilledPieces, amount), audio);
        _routine = Run(Co_Gain(delay, speed, amount, type));
    }

    private void SprayUpward()
    {
        foreach (var emitter in _particle.Owner.AllBelow<Emitter>())
            emitter.ShapeRotation = Emitter.Upward;
    }

    private IEnumerator<Wait> Co_Gain(float delay, float speed, int amount, ResourceType type)
    {
        yield return Wait.Seconds(delay);

        (Amount, Index) = (amount.Split(_particle.Motes.Length), 0);
        for (bool anyPiece = true; anyPiece || ChildrenPlaying; )
        {
            anyPiece = !_particle.Motes.IsEmpty;
            if (_spawnedPlayer.Player is { StateMachine.Current: not PlayerDeathState } hero)
                Attract(hero.Owner.Position, speed, type);
            yield return Wait.Frame;
        }
        Return();
    }

    private void Attract(Vector3 hero, float speed, ResourceType type)
    {
        foreach (ref var piece in _particle.Motes)
        {
            float distance = GroundDistance(piece.Position, hero);
            if (distance > DriftReach)
                continue;

            // A power-up lets a full bag take the pieces that the hero steps on, but draws none toward it.
            bool full = _playerResources.Resources.GetHasReachedMaximum(type);
            if (distance <= PickUpReach && !(full && _spawnedPlayer.IsBagLimited()))
            {
                piece.Life = 0;
                PayShare(type);
            }
            if (!full)
                piece.Position = piece.Position.Approach(hero, speed * Clock.Delta);
        }
    }

    private void PayShare(ResourceType type)
    {
        MonoServices.Get<ResourcePickupSound>().TryPlay();
        if (Index >= Amount.Length)
            return;
        int share = Amount[Index++];
        _playerResources.Resources.Get(type).Add(share);
        OnDropped?.Invoke(type, share);
    }
}
