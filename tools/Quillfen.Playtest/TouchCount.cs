namespace Quillfen.Playtest;

/// <summary>The <c>touches</c> command: counts the touches that reach a stage through the real window, until it is closed.</summary>
sealed class TouchCount : Component
{
    private int _pressed;
    private int _released;

    public static bool Run()
    {
        using var window = new Window();
        using var loop = new MainLoop(window);
        using var run = new GameRun();
        var count = Scene.Add(new SceneObject("Count").Add(new TouchCount()));
        loop.Run(run.Stage);
        Report.Line("touches", count._pressed);
        return count._pressed == count._released;
    }

    protected override void OnStart() => Report.Line("listening", "yes");

    protected override void OnFrame()
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            _pressed += Touches.At(i).Stage == TouchStage.Pressed ? 1 : 0;
            _released += Touches.At(i).Stage == TouchStage.Released ? 1 : 0;
        }
    }
}
