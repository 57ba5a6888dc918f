/*
 * Checks when the quest card is there, lets touches through and can be claimed. Floor and quest
 * progress are saved before the run starts.
 */
namespace Quillfen.Tests;

public class QuestCardTests : HudTest
{
    [Fact]
    public void It_is_absent_on_the_first_floor_and_lets_the_joystick_through_until_there_is_a_claim()
    {
        StartOn(floor: 0);
        Assert.False(Named("Quest").Active);

        StartOn(floor: 1);

        Assert.Contains(MonoServices.Get<SingleQuests>().Current!.Description, TextsShownBy(Named("Quest")));
        Assert.Null(HitTest.At(HitTest.ScreenPointOf(Named("Quest"))!.Value));
    }

    [Fact]
    public void A_finished_quest_is_claimed_once_by_a_touch()
    {
        // The largest int meets any int goal, so the quest is finished from the outset.
        Preferences.Write("Quest_0_Data", int.MaxValue);
        StartOn(floor: 1);
        Assert.Contains("CLAIM", TextsShownBy(Named("Quest")));

        Use(Named("Quest"));

        Assert.Equal(1, MonoServices.Get<SingleQuests>().Index);
        Assert.DoesNotContain("CLAIM", TextsShownBy(Named("Quest")));
    }
}
