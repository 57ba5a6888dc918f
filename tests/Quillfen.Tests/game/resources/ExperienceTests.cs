/*
 * Checks how experience turns into levels, is saved, and copes with damaged records. Load builds a
 * fresh object from the saved record, so a second Load shows what was stored.
 */
namespace Quillfen.Tests;

public class ExperienceTests : StageTest
{
    [Theory]
    [InlineData(9, 1, 9, 10)]
    [InlineData(10, 2, 0, 20)]
    [InlineData(35, 3, 5, 30)]
    [InlineData(101, 5, 1, 50)]
    public void A_gain_passes_as_many_levels_as_it_pays_for_and_is_saved(
        int gain,
        int level,
        float left,
        float required
    )
    {
        var experience = Load();
        List<int> reached = [];
        experience.OnLevelUpdated += reached.Add;

        experience.Increase(gain);

        var again = Load();
        Assert.Equal((level, left, required), (again.Level, again.Current, again.Required));
        Assert.Equal(Enumerable.Range(2, level - 1), reached);
    }

    [Theory]
    [InlineData("""{"Level":-4}""", 2)]
    [InlineData("""{"Required":-1e9,"Level":9}""", 9)]
    [InlineData("""{"Experience":1e30}""", 2)]
    [InlineData("""{"Required":1e-30,"Level":2147483647}""", 2147483647)]
    public void An_impossible_record_does_not_run_away_with_the_next_gain(string record, int level)
    {
        Preferences.Write("Character_Experience", record);
        var experience = Load();

        experience.Increase(10);

        Assert.Equal(level, experience.Level);
    }

    private static Experience Load() => new(new SceneObject("Hero"), [new(10), new(20), new(30)], increase: 10);
}
