/*
 * Plays one layer as a stack of states, oldest first, with the current one last. Advance pushes
 * the successor the layer picks, ages the entries and drops the hidden ones. PoseOf then blends
 * what is left from the bottom up.
 */
using System.Runtime.InteropServices;

namespace Quillfen.Engine;

/// <summary>One animator's place in one layer: the state it is in, on top of those still fading out.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorLayer layer)
{
    private readonly List<Playing> _stack = [new(layer.First, 0, 1)];
    private bool _begun;

    public AnimatorState State => _stack[^1].State;

    public void Rewind()
    {
        _stack.Clear();
        _stack.Add(new Playing(layer.First, 0, 1));
        _begun = false;
    }

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        if (!_begun)
            animator.Announce(State);
        _begun = true;

        if (layer.Successor(State, _stack[^1].Progress, parameters) is { } next)
        {
            _stack.Add(new Playing(next, 0, 0));
            animator.Announce(next);
        }

        // Taken only after the push, since Add may move the list to a new array.
        var stack = CollectionsMarshal.AsSpan(_stack);
        int covered = 0;
        for (int i = 0; i < stack.Length; i++)
        {
            var (state, progress, weight) = stack[i];
            float speed = state.SpeedFrom is { } name ? parameters.ValueOf(name, unset: 1) : 1;
            // Progress counts clip lengths: 0.5 s at speed 2 in a 2 s clip adds 0.5. Without a
            // clip, a length is one second.
            progress += seconds * speed / (animator.ClipOf(state)?.Length ?? 1);
            weight = state.FadeIn > 0 ? MathF.Min(1, weight + seconds / state.FadeIn) : 1;
            stack[i] = new Playing(state, progress, weight);
            if (weight == 1)
                covered = i;
        }
        // A weight of 1 replaces everything mixed before it, so entries under the topmost full one
        // can go.
        _stack.RemoveRange(0, covered);
    }

    public PartPose PoseOf(string part, in PartPose below)
    {
        var pose = below;
        foreach (var (state, progress, weight) in _stack)
            pose = PartPose.Mix(pose, animator.ClipOf(state)?.PoseOf(part, progress, below) ?? below, weight);
        return pose;
    }

    public void BindParts(Skeleton skeleton)
    {
        foreach (var playing in _stack)
        {
            if (animator.ClipOf(playing.State) is { } clip)
                skeleton.Bind(clip);
        }
    }

    private readonly record struct Playing(AnimatorState State, float Progress, float Weight);
}
