namespace Quillfen.Tests;

/// <summary>Plays the shipped scene through its HUD.</summary>
public abstract class HudTest : ShippedTownTest
{
    protected static SceneObject Named(string name) => Scene.Find<Joystick>()!.Owner.Parent!.FindNamed(name)!;

    protected static IEnumerable<string> TextsShownBy(SceneObject part) =>
        part.AllBelow<Label>().Select(label => label.Text);

    /// <summary>Starts a run in a quiet town.</summary>
    protected void StartOn(int floor)
    {
        SkipAhead();
        Preferences.Write("Floors", Json.Write(new FloorsData(floor)));
        Start();
        Play(1);
    }

    /// <summary>Presses a control, and waits for its answer.</summary>
    protected void Use(IScenePart control)
    {
        Press(control);
        Play(0.4f);
    }
}
