namespace Quillfen.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Override the callbacks you need: the scene only calls those, and one that
/// throws is logged without stopping the frame.
/// </summary>
public abstract partial class Component : IScenePart
{
    private bool _created;
    private bool _attached;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>This component's own switch. It is still created while off, and its routines keep running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is null)
                return;
            SyncAttachment();
            SyncCallbacks();
        }
    } = true;

    /// <summary>Between its enabled and disabled callbacks.</summary>
    public bool InPlay { get; private set; }

    internal bool IsDestroyed { get; private set; }

    private bool ShouldPlay => Enabled && Owner.IsLive && !IsDestroyed;

    /// <summary>
    /// Runs a routine to its first wait, then on from frame to frame until it ends, is stopped, or this component's
    /// object leaves play. On an object that is out of play it never starts.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Scene.Current.Routines.Start(this, steps);

    /// <summary>Takes this one component off its object, at once.</summary>
    public void Discard()
    {
        Enabled = false;
        Finish();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void Bind(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void SyncAttachment()
    {
        if (_attached == ShouldPlay)
            return;
        _attached = !_attached;
        if (_attached)
            OnAttach();
        else
            OnDetach();
    }

    internal void SyncCallbacks()
    {
        if (!_created && Owner.IsLive && !IsDestroyed)
        {
            _created = true;
            Call(static self => self.OnCreate());
        }

        // Read only now: a creation callback may well have switched its own object off.
        if (InPlay == ShouldPlay)
            return;
        InPlay = !InPlay;
        if (InPlay)
        {
            Scene.Current.Schedule.Enlist(this);
            Call(static self => self.OnEnabled());
        }
        else
        {
            Call(static self => self.OnDisabled());
        }
    }

    internal void Finish()
    {
        if (_created && !IsDestroyed)
            Call(static self => self.OnDestroyed());
        IsDestroyed = true;
    }

    internal void Call(Action<Component> callback) => Call(static (self, callback) => callback(self), callback);

    /// <summary>Every entry into game code passes here, so that one bad component cannot take the frame down.</summary>
    internal void Call<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>For the engine's own components: added to an object, or that object moved under another.</summary>
    internal virtual void OnParentChanged(bool keptWorldPlacement) { }

    internal virtual void OnLeavingParent() { }

    /// <summary>For the engine's own components: join a system, before any callback of the waking tree.</summary>
    private protected virtual void OnAttach() { }

    private protected virtual void OnDetach() { }
}
