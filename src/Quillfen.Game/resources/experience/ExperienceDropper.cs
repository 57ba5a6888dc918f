/*
 * Drop plays an orb from a world position toward the experience bar and passes Credit as its
 * callback, so the hero's experience grows through Credit and not at the time of the drop.
 */
namespace Quillfen;

/// <summary>Flies experience from the world to its bar, and credits it when it lands.</summary>
sealed class ExperienceDropper : MonoService
{
    private const float OrbDelay = 1.8f;
    private const float OrbSpeed = 80;

    internal required ITemplate<UI_Particle>? _orbTemplate;
    internal ITemplate<Audio>? _audio;

    private SpawnedPlayer _spawnedPlayer = null!;

    public void Drop(Vector3 from, int amount)
    {
        if (!_spawnedPlayer.Player.Exists() || _orbTemplate is null)
            return;
        MonoServices.Get<HapticsWithTimer>().TinyVibrate();
        _orbTemplate
            .Get()
            .Play(from, MonoServices.Get<UI_Experience>().Target.Owner, OrbDelay, OrbSpeed, null, amount, Credit);
    }

    protected override void Initialization() => _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    private void Credit(IResource? _, int amount)
    {
        // The hero is looked up afresh, since it may be gone by now; then the amount is credited
        // to no one.
        _spawnedPlayer.Player?.Experience.Increase(amount);
        _audio.Play();
    }
}
