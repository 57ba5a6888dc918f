using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>Plays with the screens of the shipped scene, in a town where every shop stands.</summary>
public abstract class ScreensTest : ShippedTownTest
{
    protected const int Fortune = 5000;

    protected ScreensTest()
    {
        SkipAhead("Armoury", "Tent", "Smithy", "Hut_1");
        Start();
        Give(ResourceTypes.Gold, Fortune);
    }

    internal static Weapons Arsenal => MonoServices.Get<Weapons>();

    internal static int Gold => Purse.Of(ResourceTypes.Gold).Balance;

    /// <summary>Steps into a zone, and waits for whatever opens to settle.</summary>
    internal void Enter(PlayerDetection zone)
    {
        StandAt(zone.Owner.Position);
        Play(1.5f);
    }

    /// <summary>Presses, and waits for the button to answer.</summary>
    protected void Click(IScenePart button)
    {
        Press(button);
        Play(0.4f);
    }

    /// <summary>The joystick, pulled from above any panel, takes the hero south with the camera behind it.</summary>
    protected void AssertHeroWalksAway()
    {
        var (start, thumb) = (Hero.Owner.Position, Stage.ScreenSize * new Vector2(0.5f, 0.7f));
        Stage.Input.Press(0, thumb);
        Frames();
        Stage.Input.Move(0, thumb - Vector2.UnitY * 100);
        Play(0.3f);
        Stage.Input.Release(0, thumb - Vector2.UnitY * 100);
        Frames(2);

        Assert.True(Hero.Owner.Position.Z < start.Z - 0.5f, "The hero is stuck.");
        Assert.Same(Hero.Owner, MonoServices.Get<DefaultCamera>().Followable);
    }
}
