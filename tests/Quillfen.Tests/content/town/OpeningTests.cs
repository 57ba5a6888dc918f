/*
 * Plays the opening and the tutorial, also with restarts in between, by doing what the game
 * advises. FollowAdvice is one move: it presses the advised button while the upgrade screen is
 * open, or else goes to the arrow's target through Approach. The properties look up the current
 * scene on each use, so they remain valid after Start.
 */
namespace Quillfen.Tests;

public class OpeningTests : ShippedTownTest
{
    private static Tutorial Tutorial => InTown<Tutorial>();

    private static UI_MultipleTabsUpgradeBuilding Screen => MonoServices.Get<UI_MultipleTabsUpgradeBuilding>();

    [Theory]
    [InlineData(0.5f)] // The portal is opening.
    [InlineData(2.5f)] // The boss is gloating.
    [InlineData(6)] // It is in the air.
    [InlineData(20)] // It waits in the north.
    public void A_restart_at_any_stage_leaves_a_wrecked_town_with_two_monsters_to_beat(float cutAt)
    {
        Start();
        Assert.True(Town.Exchanger!.IsBuilt);
        Play(cutAt);

        Start();
        // The boss must end up at its lair whichever moment the first run was cut off at.
        PlayUntil(() => Vector3.Distance(InTown<BigBadBoss>().Owner.Position, BigBadBoss.Lair!.Owner.Position) < 1);

        Assert.True(Town.Exchanger!.Created.Zone!.Owner.IsLive);
        Assert.True(Town.MultipleTabsUpgradeBuilding!.Created.Zone!.Owner.IsLive);
        Assert.False(InTown<WorkerUpgradeBuilding>().Created.Zone!.Owner.IsLive);
        Assert.Equal(2, Town.Owner.AllBelow<MeleeEnemy>().Count);
        Assert.Empty(Town.Owner.AllBelow<NPC>());
        Assert.Equal(0, Tutorial.Tutorial_Step);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_who_goes_where_the_arrow_points_finishes_the_tutorial(bool restartsAtEveryStep)
    {
        Start();
        // One move may not finish a step, so the loop goes by the step reached; the cap on moves
        // turns a dead end into a failure.
        for (int moves = 0, step = 0; Tutorial.Tutorial_Step < 12; moves++)
        {
            Assert.True(moves < 1000, $"Stuck at step {step}.");
            FollowAdvice();
            // The step noted last time differs from the current one just after progress, so each
            // restart falls right behind a finished step.
            if (restartsAtEveryStep && step != Tutorial.Tutorial_Step)
                Start();
            step = Tutorial.Tutorial_Step;
        }

        // Range(2, 12) yields 2 to 13. Comparing the whole list means that each start is reported
        // once and in order, even when restarts come between.
        Assert.Equal(
            Enumerable.Range(2, 12).Select(step => $"Tutorial:Step_{step:00}_Started"),
            Stage
                .Analytics.Log.OfType<DesignReport>()
                .Select(report => report.Name)
                .Where(name => name.StartsWith("Tutorial:", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// With the screen closed and no living target it simply waits, which lets time move the game
    /// on.
    /// </summary>
    private void FollowAdvice()
    {
        if (Screen._visuals.Active)
            Press(AdvisedButton());
        else if (Hero.Arrow.Target is { } target && target.Exists())
            Approach(target);
        Play(0.5f);
    }

    /// <summary>
    /// The first hand that is showing wins; with none, the screen has nothing more to advise and is
    /// closed.
    /// </summary>
    private static UI_Button AdvisedButton() =>
        Screen.TutorialHand.Active ? Screen._bladeUpgrade._buy
        : Screen.TabTutorialHand.Active ? Screen._tab02Button
        : Screen.BagTutorialHand.Active ? Screen._bagUpgrade._buy
        : Screen._exit;

    private void Approach(SceneObject target)
    {
        var house = Town.MultipleTabsUpgradeBuilding!;
        if (target == house.Pivot)
        {
            StandAt(house.Owner.Position);
            // Once the house stands, he also has to walk north from its position; before that,
            // standing there is enough.
            if (house.IsBuilt)
                Walk(Vector2.UnitY, 0.5f);
        }
        else if (target == Town.Exchanger!.Owner)
        {
            StandAt(target.Position);
        }
        else
        {
            // Other targets are approached from 2.2 units to the south and faced, so that a swing
            // can reach them.
            StandAt(target.Position.Flat() - Vector3.UnitZ * 2.2f);
            Hero.Owner.Face(target.Position.Flat());
        }
    }
}
