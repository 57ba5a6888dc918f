using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>Plays the shipped scene through its HUD.</summary>
public abstract class HudTest : StageTest
{
    private protected static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    private protected static SceneObject Overlay => Scene.Find<Joystick>()!.Owner.Parent!;

    /// <summary>Starts a run in the town as it is after the tutorial.</summary>
    protected void Start()
    {
        Stage.Load(GameScene.Build);
        Play(1);
    }

    protected static SceneObject Named(string name) => Overlay.FindNamed(name)!;

    protected static IEnumerable<string> TextsShownBy(SceneObject part) =>
        part.AllBelow<Label>().Where(label => label.Owner.IsLive).Select(label => label.Text);

    /// <summary>Taps a control, which nothing may cover, and waits for its answer.</summary>
    protected void Press(IScenePart control)
    {
        Assert.True(HitTest.Reaches(control), $"{control.Owner} is out of reach.");
        Tap(HitTest.ScreenPointOf(control)!.Value);
        Play(0.4f);
    }
}
