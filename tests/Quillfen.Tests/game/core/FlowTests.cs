/*
 * Checks the flow of a running game: the saved play clock, the hero's replacement on a refresh,
 * and the way back to town. Each test begins with Arrive, and anything to be loaded, such as the
 * clock, must be written to Preferences before it.
 */
namespace Quillfen.Tests;

public sealed class FlowTests : FloorTest
{
    private static InGameStateManager Flow => MonoServices.Get<InGameStateManager>();

    [Fact]
    public void The_play_clock_goes_on_from_its_saved_value_even_after_days()
    {
        // At a million a float moves in steps of 0.0625, so adding single frames of 1/60 second to
        // it would be lost in rounding. The clock must still gain its 10 seconds.
        Preferences.Write("Level_Completed_Duration", 1e6f);
        Arrive();
        Play(9.7f);

        Assert.Equal(1e6f + 10, Preferences.Read("Level_Completed_Duration", 0f), 0.2f);
    }

    [Fact]
    public void A_gate_parks_the_hero_and_a_refresh_brings_a_new_one_into_play()
    {
        Arrive();
        var first = Hero;
        Place(new DungeonGate { _detection = Zone() });
        Play(0.1f);
        Assert.IsType<EntityIdleState>(first.StateMachine.Current);

        // The gate goes first, so that it cannot park the new hero as well.
        Scene.Find<DungeonGate>()!.Owner.Destroy();
        Flow.Refresh();
        Frames(2);

        Assert.NotSame(first, Assert.Single(Scene.FindAll<Player>()));
        Assert.IsType<PlayingState>(Flow.StateMachine.Current);
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);
        Assert.Same(Hero.Owner, MonoServices.Get<DefaultCamera>().Followable);
    }

    [Fact]
    public void The_way_home_only_picks_the_spot_at_which_a_separate_town_would_put_the_hero()
    {
        Arrive();
        Flow.TransitionToTownNonTutorial();
        Assert.IsType<PlayingState>(Flow.StateMachine.Current);

        var town = Recipe(top => new Town
        {
            _tutorialSpawner = SpotAt(top, 3),
            _dungeonSpawner = SpotAt(top, 7),
            _attachmentPivot = top,
        });
        var state = new TownBuilderState(town, Flow._playerPrefab, Flow._builder, Flow);
        new StateMachine([state, Flow.PlayingState], state).Begin();
        Frames(2);

        Assert.Empty(Scene.FindAll<Room>());
        // The hero stands at 7, the dungeon spot, and not at 3, the tutorial one.
        Assert.Equal(7, Assert.Single(Scene.FindAll<Player>()).Owner.Position.X, 0.01f);
    }

    private static RoomSpawner SpotAt(SceneObject town, float x)
    {
        var spot = town.AddChild("Spot");
        spot.LocalPosition = Vector3.UnitX * x;
        return spot.Add(new RoomSpawner { _spawnerType = default });
    }
}
