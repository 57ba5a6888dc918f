namespace Quillfen.Playtest;

/// <summary>The <c>touches</c> command: counts each whole touch that comes through the real window, until that is closed.</summary>
sealed class TouchCount : Component
{
    private bool _down;
    private int _count;

    public static bool Run()
    {
        using var window = new Window();
        using var loop = new MainLoop(window);
        using var run = new GameRun();
        Scene.Add(new SceneObject("Count").Add(new TouchCount()));
        loop.Run(run.Stage);
        return true;
    }

    protected override void OnStart() => Report.Line("listening", "yes");

    protected override void OnFrame()
    {
        if (_down && Mouse.WentUp)
            Report.Line("touches", ++_count);
        _down = Mouse.IsDown;
    }
}
