/*
 * Loads the whole game scene on a stage and checks its music, its saved keys and what a wipe of
 * the save leaves.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class GameSceneTests : StageTest
{
    [Fact]
    public void The_scene_plays_its_tune_and_can_be_loaded_again()
    {
        // The second round loads over the first on the same stage.
        for (int run = 0; run < 2; run++)
        {
            Stage.Load(GameScene.Build);
            Play(3);

            Assert.Contains(Stage.Heard.ToArray(), voice => voice.Sound == Tune.Loop);
        }
    }

    [Fact]
    public void The_scene_measures_time_away_and_keeps_a_level_counter_through_a_wipe()
    {
        Stage.Load(GameScene.Build);
        Play(1);

        // Losing focus is what should write the time key.
        Stage.SetFocus(false);
        Assert.True(Preferences.Has(OfflineTime.TIME_NAME));
        Stage.SetFocus(true);

        MonoServices.Get<SaveManager>().Clear();
        Assert.True(Preferences.Has("CurrentLevelNumber"));
        Assert.False(Preferences.Has(OfflineTime.TIME_NAME));
    }
}
