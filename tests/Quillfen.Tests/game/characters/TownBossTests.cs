/*
 * Follows the boss's story in town: it appears, wrecks the buildings, flies north and vanishes
 * once the hero reaches it. Open boots the game and puts a fresh boss in the scene, so calling it
 * twice in a test acts as a restart. Progress has to survive that, and _wrecked shows whether a
 * building was destroyed more than once.
 */
namespace Quillfen.Tests;

public class TownBossTests : ArenaTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so the list starts empty, yet it is
    /// shared by every Open within one test.
    /// </summary>
    private readonly List<string> _wrecked = [];

    [Theory, MemberData(nameof(FrameRates))]
    public void The_boss_wrecks_the_town_flies_north_and_vanishes_when_the_hero_follows(int frameRate)
    {
        var boss = Open(frameRate);
        Assert.Equal((true, false), Cast(boss));

        Assert.Equal(1.5f, PassUntil(() => boss.Spawned), 0.1f);
        Assert.Equal((false, true), Cast(boss));
        Assert.Equal(3.5f + 0.3f, PassUntil(() => boss.FlewToDestination), 0.1f);
        Pass(6);
        Assert.Equal(15, boss.Owner.Position.Z, 0.5f);

        Hero.Owner.Position = boss.Owner.Position;
        Pass(0.1f);
        // One short meeting is enough: the hero leaves again and the boss must still go.
        Hero.Owner.Position = Vector3.Zero;
        Assert.Equal(4.7f, PassUntil(() => !boss.Exists()), 0.1f);
        Assert.Single(_wrecked);
    }

    /// <summary>
    /// The cuts fall before the boss spawns at 1.5 seconds, during its flight, and after the flight
    /// ends at about 5.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_restart_at_any_stage_wrecks_the_town_just_once(float cutAt)
    {
        Open();
        Pass(cutAt);
        var boss = Open();
        PassUntil(() => boss.StateMachine.Current is BigBadBossIdleState);

        Assert.Single(_wrecked);
        Assert.Equal((false, true), Cast(boss));
    }

    [Fact]
    public void Changing_floor_first_brings_the_whole_story_to_pass()
    {
        Open();
        MonoServices.Get<Dungeon>().Next();
        var boss = Open();
        Pass(0.1f);

        Assert.False(boss.Exists());
        Assert.Single(_wrecked);
    }

    private static (bool Princess, bool Minion) Cast(BigBadBoss boss) =>
        (boss._princess.Active, boss._enemiesToSpawn[0]!.Active);

    private BigBadBoss Open(int frameRate = 60)
    {
        Boot(frameRate);
        return Put(
            0,
            top => new BigBadBoss
            {
                _explosionDetection = Zone(Thing()),
                _detection = Zone(top),
                _portal = Sparks(top),
                _portalAppear = Sparks(top),
                _explosionParticle = Sparks(top),
                _buildingsToExplode = [Place(new Shed(_wrecked))],
                _npcs = [],
                _enemiesToSpawn = [Thing(), null],
                _princess = Thing(),
                _rigidbody = top.Add(new Body { IsGhost = true }),
                _animator = top.Add(new Animator()),
                _speedSettings = new() { Current = 55 },
                _damageableSettings = new() { Team = DamageableTeam.Enemy },
            }
        );
    }

    private sealed class Shed(List<string> wrecked) : DestroyableBuilding
    {
        public override void DestroyBuilding() => wrecked.Add(Owner.Name);
    }
}
