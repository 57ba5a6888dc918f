namespace Quillfen.Engine;

/// <summary>
/// The running engine, as its host sees it. The host loads a scene, feeds input and advances time; it needs no window
/// to do so. A process has one stage at a time.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private readonly DrawList _frame = new();
    private Func<SceneObject>? _recipe;

    public Stage(StageOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another stage is still running.");
        Options = options;
        ScreenSize = options.ScreenSize;
        Random = new Random(options.Seed);
        Store = new PreferenceStore(
            options.SaveFolder is { } folder ? new SaveFile(folder, new Disk(), options.Log) : null
        );
        Clock.Reset();
        _current = this;
    }

    public InputQueue Input { get; } = new();

    public LocalAdKit Ads { get; } = new();

    public LocalAnalyticsKit Analytics { get; } = new();

    public LocalAttributionKit Attribution { get; } = new();

    public LocalVibrationKit Vibration { get; } = new();

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            field = value;
            if (_current == this)
                Canvases.FitScreen();
        }
    }

    /// <summary>How many callbacks and routines have thrown.</summary>
    public int FaultCount { get; internal set; }

    public Exception? FirstFault { get; internal set; }

    /// <summary>What should be heard after this frame.</summary>
    public ReadOnlySpan<Voice> Heard => Voices.Current.Listen();

    internal static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    internal StageOptions Options { get; }

    internal Random Random { get; }

    internal PreferenceStore Store { get; }

    internal Scene Scene { get; private set; } = new();

    /// <summary>Unloads what is there, then builds a scene from its recipe and wakes it.</summary>
    public void Load(Func<SceneObject> recipe)
    {
        Unload();
        _recipe = recipe;
        Scene.Add(recipe());
    }

    /// <summary>Ends the scene as quitting would, and leaves an empty one.</summary>
    public void Unload()
    {
        Scene.Unload();
        Scene = new Scene();
        _recipe = null;
        Clock.Reset();
    }

    /// <summary>Plays one frame.</summary>
    public void Advance(float seconds)
    {
        if (Scene.ReloadRequested && _recipe is not null)
            Load(_recipe);

        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        Voices.Current.Age(Clock.RealDelta);
        Scene.Schedule.RunStarts();
        while (Clock.NextStep())
        {
            Scene.Physics.MoveUpToStep();
            Scene.Schedule.Run(Phases.Step);
            Scene.Physics.ReportCollisions();
        }
        Scene.Physics.MoveUpToFrame();

        Presses.Deliver(Input);
        Scene.Schedule.Run(Phases.Frame);

        Scene.Routines.ResumeDue();
        Animator.AdvanceAll();

        Emitter.AdvanceAll();
        Scene.Schedule.Run(Phases.LateFrame);
        Layout.ArrangeDisturbed();

        Scene.FinishDestructions();
        Store.EndFrame(seconds);
    }

    /// <summary>What should be seen after this frame. The list is good until the next call.</summary>
    public DrawList Draw()
    {
        Animator.PoseAll();
        _frame.Fill();
        return _frame;
    }

    public void SetFocus(bool focused)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.InPlay)
                component.ReportFocus(focused);
        }
        if (!focused)
            Store.Flush();
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        Unload();
        Store.Flush();
        _current = null;
    }
}
