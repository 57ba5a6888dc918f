/*
 * Pits the shipped hero against monsters and bosses outside the town's shelter. Tests call Enter
 * first and then Summon, which places a monster relative to where the hero stands at that moment.
 * The dodging tests share AssertDodged, while others steer the hero by hand or let the fight run.
 * Wounds, counted from full health, tells how he fared.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class MonsterFightTests : DuelTest
{
    public static TheoryData<string> Attackers => ["Slime", "Goblin", "Crab", "Watcher", "Bomber"];

    public static TheoryData<int> Floors => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Attackers))]
    public void A_monster_shows_its_attack_coming_and_hurts_a_hero_who_ignores_it(string kind)
    {
        Enter();
        // A negative distance puts the monster behind the hero, who is left facing north.
        var mark = Summon(Kind(kind).On(0), ahead: -7).Owner.Require<Telegraph>().Mark;

        PlayUntil(() => mark.Active, limit: 3);
        // The time returned runs from the mark's appearance to the first wound, which is the
        // warning a player gets.
        float warning = PlayUntil(() => Wounds > 0, limit: 3);

        Assert.InRange(warning, 0.4f, 2.5f);
        Assert.InRange(Wounds, 5, 25);
    }

    [Theory]
    [InlineData("Slime")]
    [InlineData("Goblin")]
    [InlineData("Crab")]
    [InlineData("Bomber")]
    public void A_hero_who_runs_when_the_mark_shows_is_missed(string kind)
    {
        Enter();
        AssertDodged(Summon(Kind(kind).On(0), ahead: -7), escape: Vector2.UnitY);
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_boss_can_be_dodged_from_within_the_heros_reach(int floor)
    {
        Enter();
        var boss = Summon(Monsters.Bosses[floor], ahead: 7);
        var hits = CountHits(boss);

        AssertDodged(boss, escape: -Vector2.UnitY);

        // Hits on the boss prove that he was within reach of it, and did not dodge by keeping
        // away.
        Assert.True(hits() > 0);
    }

    [Theory]
    [MemberData(nameof(Attackers))]
    [InlineData("Toadstool")]
    public void A_hero_who_goes_for_a_monster_beats_it_and_is_paid(string kind)
    {
        Enter();
        Hero.BaseDamage.Current = 4;
        var monster = Summon(Kind(kind).On(0), ahead: 6);

        for (int steps = 0; monster.Health.Current > 0; steps++)
        {
            Assert.True(steps < 40, "The fight goes on for ever.");
            var way = monster.Owner.Position - Hero.Owner.Position;
            // Beyond 3.5 units he takes a real step; nearer, 0.03 s is just a nudge that keeps him
            // turned to the monster. The pause after it gives him time to swing.
            Walk(new Vector2(way.X, way.Z).Unit(), seconds: way.Length() > 3.5f ? 0.2f : 0.03f);
            Play(0.15f);
        }
        PlayUntil(() => !monster.Exists(), limit: 2);

        Assert.InRange(Wounds, 0, 50);
        Assert.True(Purse.Of(ResourceTypes.Gold).Balance > 0);
    }

    [Fact]
    public void A_toadstools_brood_comes_out_and_attacks()
    {
        Enter();
        Summon(Monsters.Toadstool.On(0), ahead: -7);

        PlayUntil(() => Wounds > 0, limit: 6);
    }

    [Fact]
    public void Nobody_is_knocked_into_the_sea_or_stranded_on_the_shore()
    {
        Enter();
        // The northern edge of the first cell on the way. The hero stands 4 units south of it and
        // the slime 1.4, with the boss behind him, so that blows drive both towards the water.
        float shore = Maps.ByFloor[0].Way[0].Cell.Centre.Z + Turf.Size / 2;
        StandAt(North * (shore - 4));
        var slime = Summon(Monsters.Slime.On(4), ahead: 2.6f);
        // With this much health he lasts through the 600 frames.
        Hero.Health.Current = Hero.Health.Maximum = 10_000;
        Summon(Monsters.Bosses[0], ahead: -5);

        for (int frame = 0; frame < 600; frame++)
        {
            Frames();
            Assert.True(MathF.Max(slime.Owner.Position.Z, Hero.Owner.Position.Z) < shore);
        }
        // With the monsters gone nothing else moves him, so the walk south shows whether he is
        // stuck at the edge.
        Scene.FindAll<MonsterBase>().ForEach(monster => monster.Owner.Destroy());
        Walk(-Vector2.UnitY, seconds: 1);

        Assert.True(Wounds > 0);
        Assert.True(Hero.Owner.Position.Z < shore - 4);
    }

    [Fact]
    public void A_burst_monster_is_in_nobodys_way()
    {
        Enter();
        var crab = Summon(Monsters.Crab.On(0), ahead: 3);
        Frames(2);
        // The body's position is still read after death, and he has to get more than 1 unit past
        // it by walking straight through.
        crab.Health.Current = 0;

        Walk(Vector2.UnitY, seconds: 0.6f);

        Assert.True(Hero.Owner.Position.Z > crab.Owner.Position.Z + 1);
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_boss_outlives_a_scratch_on_its_way_in_and_leaves_a_trophy_a_chest_and_perhaps_the_key(int floor)
    {
        Enter(floor);
        var boss = Summon(Monsters.Bosses[floor], ahead: 6);
        Frames(2);
        boss.Health.Current = 1;
        // At 1 health the boss must still be alive on its way in; the fight afterwards takes the
        // last point.
        Assert.IsNotType<EntityDeathState>(boss.StateMachine.Current);

        PlayUntil(() => boss.Health.Current == 0, limit: 3);
        Play(1.5f);

        // Floors 0 to 3 give the key, and floor 4, the last one tested, gives none.
        Assert.Equal(floor < 4, Hero.KeyHolster.Has);
        Assert.Same(
            TrophyNames.ByFloor[floor],
            Town.Owner.AllBelow<Trophy>(includeInactive: true).Single(trophy => trophy.Unlocked).TrophyName
        );
        var wilds = MonoServices.Get<DungeonBuilder>().Instantiated[^1].Owner;
        Assert.Single(
            wilds.AllBelow<Harvest>(),
            node => node._type == HarvestType.Chest && Vector3.Distance(node.Owner.Position, boss.Owner.Position) < 1
        );
    }

    /// <summary>
    /// Listens for the release before the wind-up begins, waits a human reaction time once Progress
    /// is set, then runs. Both checks at the end are needed: without the release, an attack that
    /// never came would pass as dodged. The monster must have a WindUp.
    /// </summary>
    private void AssertDodged(MonsterBase monster, Vector2 escape)
    {
        const float ReactionTime = 0.15f;
        bool released = false;
        monster.WindUp!.OnReleased += () => released = true;
        PlayUntil(() => monster.WindUp.Progress is not null, limit: 4);
        Play(ReactionTime);

        Walk(escape, seconds: 1.3f);

        Assert.True(released);
        Assert.Equal(0, Wounds);
    }
}
