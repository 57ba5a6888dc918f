/*
 * Runs the inherited idle behaviour, which is given the shot attack state, until the boss has
 * flown to its destination. From then on it faces down negative Z, and the first detection of the
 * hero starts a channeling timer that ends with the boss vanishing.
 */
namespace Quillfen;

/// <summary>The town boss waiting at the floor's end. Once the hero has come, nothing stops it from vanishing.</summary>
sealed class BigBadBossIdleState(BigBadBoss boss, TransformBasedLooker looker, Senses senses)
    : EnemyIdleState(senses, typeof(BigBadBossShotAttackState), isInsideTown: false)
{
    private const float ChannelingTime = 4.8f;

    private bool _beginChanneling;
    private float _destroyTimer;

    public override void Tick()
    {
        if (!boss.FlewToDestination)
        {
            base.Tick();
            return;
        }
        looker.SmoothLookAt(-Vector3.UnitZ);
        // Latches on the first detection, so a hero who walks out of range again does not
        // interrupt the channeling.
        _beginChanneling |= boss._detection.Player is not null;
        if (_beginChanneling)
            Channel();
    }

    private void Channel()
    {
        if (!boss._portal.IsPlaying)
            boss._portal.Play();
        _destroyTimer += Clock.Delta;
        if (_destroyTimer < ChannelingTime)
            return;
        if (BigBadBoss.Lair is { } lair && !lair.IsPlaying())
            lair.PlayPopupAnimation();
        boss.Vanish();
    }
}
