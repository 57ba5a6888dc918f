/*
 * Boots the late-game save and compares the loaded progress with fixed figures, such as level 11
 * and 16280 gold, so replacing that save means updating the figures here, while a fault during
 * loading fails the test too.
 */
using Quillfen.Content;
using Quillfen.Playtest;

namespace Quillfen.Tests;

public class SaveFixtureTests
{
    [Fact]
    public void The_save_from_the_crown_loads_with_all_its_progress()
    {
        using var run = LateGameSave.Boot(LateGameSave.Folder);

        Assert.Equal(5, Sight.Floor);
        Assert.True(Sight.TutorialIsOver);
        Assert.True(Sight.Hero.CrownHolster.Has);
        Assert.Equal(11, Sight.Hero.Experience.Level);
        Assert.Equal(16280, Purse.Of(ResourceTypes.Gold).Balance);
        Assert.All(Sight.Town.NextFloorGate!.Trophies._trophies, trophy => Assert.True(trophy.Unlocked));
        Assert.All(Landmarks.Sites, site => Assert.True(site.IsBuilt, site.Name));
        Assert.Null(run.Stage.FirstFault);
    }
}
