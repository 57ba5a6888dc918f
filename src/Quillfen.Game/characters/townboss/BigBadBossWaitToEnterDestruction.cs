/*
 * Waits for the hero to enter the explosion detection, plays the portal, and after a delay brings
 * the boss out and marks it as spawned. A second delay then hands over to the flight state. A boss
 * that is already spawned when the state begins skips the entrance and only waits out the
 * gloating.
 */
namespace Quillfen;

/// <summary>The town boss lying in wait for the hero, then stepping out of its portal and gloating over the ruins.</summary>
sealed class BigBadBossWaitToEnterDestruction(BigBadBoss boss) : StateBase
{
    private const float PortalTime = 1.5f;
    private const float GloatingTime = 3.5f;

    private readonly WaitAndExecute _waitAndExecute = new(boss);
    private bool _began;

    public override void Begin(bool starting)
    {
        Tick();
        if (boss.Spawned)
            Gloat();
    }

    public override void Tick()
    {
        // Spawned turns true only 1.5 seconds after the trigger; until then _began keeps later
        // ticks from starting the wait again.
        if (_began || boss.Spawned || boss._explosionDetection.Player is null)
            return;
        _began = true;
        if (!boss._portal.IsPlaying)
            boss._portal.Play();
        _waitAndExecute.Begin(PortalTime, Appear);
    }

    public void EnableEnemies() => boss._portalForEnemies?.Stop();

    private void Appear()
    {
        boss._portal.Stop();
        boss.Spawned = true;
        boss.Save();
        boss._portalAppear.Play();
        boss._animator.Fire(CharacterParameters.Taunt);
        boss.Ravage();
        boss._explosionParticle.Play();
        boss._enemiesToSpawn.SetActive(true);
        Gloat();
    }

    private void Gloat() => _waitAndExecute.Begin(GloatingTime, Machine.Set<BigBadBossFlyToEndLevel>);
}
