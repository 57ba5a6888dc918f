namespace Quillfen;

/// <summary>
/// A pooled burst of resource pieces in the world. It goes back to its pool when the last piece is gone.
/// </summary>
sealed partial class Particle : Poolable
{
    private const float FlightLifetime = 15;
    private const float ArrivalDistance = 2;

    internal required Emitter _particle;
    internal bool _waitForChildParticlesToFinish = false;

    private List<Emitter> _childParticles = [];
    private PlayerResources _playerResources = null!;
    private SpawnedPlayer _spawnedPlayer = null!;
    private Routine? _routine;

    private bool ChildrenPlaying => _childParticles.Exists(static emitter => emitter.IsPlaying);

    /// <summary>Sends pieces to a target, for show: whatever they stand for has been credited already.</summary>
    /// <param name="playSound">The hero's pick-up sound if true, and otherwise the workers'.</param>
    public void Play(
        Vector3 from,
        SceneObject? to,
        float delay,
        float speed,
        int amount,
        ITemplate<Audio>? audio,
        Action? onCompleted,
        bool playSound
    )
    {
        if (amount <= 0)
            return;
        Emit(from, FlightLifetime, 0, audio);
        _routine = Run(Co_Fly(to, delay, speed, onCompleted, playSound));
    }

    /// <summary>Sends pieces to a target, for show, with <paramref name="count"/> of them in the first burst.</summary>
    public void Play(
        Vector3 from,
        SceneObject? to,
        float delay,
        float speed,
        ITemplate<Audio>? audio,
        int count,
        Action? onCompleted
    )
    {
        Emit(from, FlightLifetime, count, audio);
        _routine = Run(Co_Fly(to, delay, speed, onCompleted, heroSound: true));
    }

    protected override void OnCreate()
    {
        _playerResources = MonoServices.Get<PlayerResources>();
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        if (_waitForChildParticlesToFinish)
            _childParticles = Owner.AllBelow<Emitter>();
    }

    private static float GroundDistance(Vector3 piece, Vector3 target) => (piece - target).Flat().Length();

    private void Emit(Vector3 from, float lifetime, int count, ITemplate<Audio>? audio)
    {
        _routine?.Stop();
        (_particle.Lifetime, _particle.Count) = (lifetime, count);
        Owner.Position = from;
        _particle.Play();
        audio.Play();
    }

    private IEnumerator<Wait> Co_Fly(SceneObject? to, float delay, float speed, Action? onCompleted, bool heroSound)
    {
        yield return Wait.Seconds(delay);

        while (to.Exists())
        {
            bool anyPiece = !_particle.Motes.IsEmpty;
            HomeIn(to, speed, heroSound);
            yield return Wait.Frame;
            if (!anyPiece && !ChildrenPlaying)
                break;
        }

        onCompleted?.Invoke();
        Return();
    }

    private void HomeIn(SceneObject target, float speed, bool heroSound)
    {
        foreach (ref var piece in _particle.Motes)
        {
            if (GroundDistance(piece.Position, target.Position) <= ArrivalDistance)
            {
                piece.Life = 0;
                var sound = MonoServices.Get<ResourcePickupSound>();
                if (heroSound)
                    sound.TryPlay();
                else
                    sound.TryPlayWorker(target);
            }
            piece.Position = piece.Position.Approach(target.Position, speed * Clock.Delta);
        }
    }
}
