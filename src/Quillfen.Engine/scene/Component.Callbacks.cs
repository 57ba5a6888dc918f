namespace Quillfen.Engine;

public abstract partial class Component
{
    /// <summary>The phases whose list holds this component.</summary>
    internal Phases Listed { get; set; }

    internal bool Started { get; set; }

    /// <summary>Once, when the object first comes into play. Parents come before their children.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame callback, when everything made with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and animator has had its turn.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The scene is about to be unloaded; everything still stands.</summary>
    protected virtual void OnQuit() { }

    internal static string NameOf(Phases phase) =>
        phase switch
        {
            Phases.Start => nameof(OnStart),
            Phases.Step => nameof(OnStep),
            Phases.Frame => nameof(OnFrame),
            _ => nameof(OnLateFrame),
        };

    internal void Tick(Phases phase) =>
        Call(
            phase switch
            {
                Phases.Start => static self => self.OnStart(),
                Phases.Step => static self => self.OnStep(),
                Phases.Frame => static self => self.OnFrame(),
                _ => static self => self.OnLateFrame(),
            }
        );

    internal void ReportFocus(bool focused) => Call(static (self, focused) => self.OnFocusChanged(focused), focused);

    internal void ReportQuit()
    {
        if (_created)
            Call(static self => self.OnQuit());
    }
}
