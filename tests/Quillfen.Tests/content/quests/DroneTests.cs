/*
 * Plays the drone's errand through its panel, from the press to the drone's disappearance.
 * StartWithCooldown saves the drone's data and then starts floor 1, and Send opens the panel and
 * presses its exchange button. The tests then compare gold, crystals and the panel's timer, and
 * follow the Drone object found in the scene.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class DroneTests : DeedTest
{
    private static UI_Drone Panel => Scene.Find<UI_Drone>()!;

    [Fact]
    public void It_pays_at_the_press_then_carries_the_pile_to_the_exchanger_and_leaves()
    {
        StartWithCooldown(0);
        StandAt(HomeLand);
        Give(ResourceTypes.Blue, 25);
        Give(ResourceTypes.Pink, 15);
        Give(ResourceTypes.Stone, 7);
        // Counted before sending, because the pile is gone from the hero's bag once the drone has
        // begun.
        int carried = Hero.StackingInventory.Containing.Count;

        Send();

        // Gold comes from crystals only, one for one: 25 blue and 15 pink make 40, while the 7
        // stones stay in the purse.
        Assert.Equal((40, 0, 7), (Gold, Purse.All.Crystals, Purse.Of(ResourceTypes.Stone).Balance));
        Assert.False(Panel._visuals.Active);
        Assert.InRange(Panel.Timer, 199, 200);

        var drone = Scene.Find<Drone>()!;
        PlayUntil(() => drone.Began);
        Assert.Empty(Hero.StackingInventory.Containing);
        Assert.Equal(carried, drone._inventory.Containing.Count);

        PlayUntil(() => drone.Threw);
        Assert.InRange(Vector3.Distance(drone.Owner.Position.Flat(), Town.Exchanger!.Owner.Position), 0, 0.2f);
        PlayUntil(() => !drone.Exists());
    }

    [Theory]
    [InlineData(50, 40, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, 40, true)]
    public void It_is_not_sent_while_charging_nor_with_an_empty_bag_nor_to_a_wreck(
        int cooldown,
        int crystals,
        bool wrecked
    )
    {
        StartWithCooldown(cooldown);
        Give(ResourceTypes.Blue, crystals);
        if (wrecked)
            Town.Exchanger!.DestroyBuilding();

        Send();

        Assert.Null(Scene.Find<Drone>());
        Assert.Equal((0, crystals), (Gold, Purse.All.Crystals));
        // Send itself plays 0.4 seconds, so the timer may run down a little, but a new run must
        // not have reset it.
        Assert.InRange(Panel.Timer, cooldown - 2, cooldown);
    }

    [Fact]
    public void The_cooldown_goes_on_from_where_the_last_run_left_it()
    {
        StartWithCooldown(60);
        Play(10);

        Start();

        Assert.Equal("AVAILABLE IN\n50s", Panel._text.Text);
    }

    private void StartWithCooldown(float seconds)
    {
        // Must be written before StartOn, so that the town starts with this cooldown.
        Preferences.Write("Drone_Data", Json.Write(new DroneData(default, Amount: 0, seconds)));
        StartOn(floor: 1);
    }

    private void Send()
    {
        Press(Panel._openButton);
        Play(0.4f);
        Press(Panel._exchangeButton);
    }
}
