using System.Runtime.InteropServices;

namespace Quillfen.Engine;

/// <summary>
/// A source of particles. Playing and stopping it does the same to every emitter below it, and leaving play clears it.
/// An <see cref="EmitterView"/> on the same object draws it.
/// </summary>
public sealed partial class Emitter : Component
{
    // Only emitters with something to do are listed, so an idle one costs nothing.
    private static readonly SceneLocal<List<Emitter>> Busy = new(() => []);

    private readonly List<Mote> _motes = [];
    private bool _listed;
    private bool _startsSoon;
    private bool _emitting;

    /// <summary>The live particles, to read and change in place.</summary>
    public Span<Mote> Motes => CollectionsMarshal.AsSpan(_motes);

    /// <summary>Whether this emitter, or one below it, is still emitting or has particles left.</summary>
    public bool IsPlaying => AnyBelow(Owner, static emitter => emitter.IsBusy);

    private bool IsBusy => _startsSoon || _emitting || _motes.Count > 0;

    /// <summary>Begins a cycle, beside any particles that are left. A loop that is running just runs on.</summary>
    public void Play() => ForEachBelow(Owner, static emitter => emitter.Begin());

    /// <summary>Emits no more, and lets the particles live out their time.</summary>
    public void Stop() => ForEachBelow(Owner, static emitter => emitter._emitting = emitter._startsSoon = false);

    public void StopAndClear() => ForEachBelow(Owner, static emitter => emitter.Clear());

    internal static void AdvanceAll()
    {
        var busy = Busy.Value;
        foreach (var emitter in busy)
        {
            if (emitter._startsSoon)
                emitter.Begin();
            emitter.Advance(emitter.RealTime ? Clock.RealDelta : Clock.Delta);
            emitter._listed = emitter.IsBusy;
        }
        busy.RemoveAll(static emitter => !emitter._listed);
    }

    private protected override void OnAttach()
    {
        _startsSoon = PlayOnEnable;
        if (_startsSoon)
            Enlist();
    }

    private protected override void OnDetach() => Clear();

    private static void ForEachBelow(SceneObject top, Action<Emitter> act)
    {
        if (top.Get<Emitter>() is { } emitter)
            act(emitter);
        for (int i = 0; i < top.Children.Count; i++)
            ForEachBelow(top.Children[i], act);
    }

    private static bool AnyBelow(SceneObject top, Predicate<Emitter> holds)
    {
        bool found = top.Get<Emitter>() is { } emitter && holds(emitter);
        for (int i = 0; i < top.Children.Count && !found; i++)
            found = AnyBelow(top.Children[i], holds);
        return found;
    }

    private void Begin()
    {
        // A cycle that has only just begun is left alone: a child is often played both by itself and by its parent.
        if (!Enabled || !Owner.IsLive || (_emitting && (Loop || _time == 0)))
            return;
        (_startsSoon, _emitting) = (false, true);
        BeginCycle();
        Enlist();
    }

    private void Enlist()
    {
        if (!_listed)
            Busy.Value.Add(this);
        _listed = true;
    }

    private void Clear()
    {
        _emitting = _startsSoon = false;
        _motes.Clear();
    }
}
