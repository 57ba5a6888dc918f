namespace Quillfen.Engine;

/// <summary>
/// Plays clips on the parts below its object, in layers, as its parameters direct. Its states move on in every frame,
/// but the parts are only posed for a frame that is drawn. Coming back into play, it starts from its first states.
/// </summary>
public sealed class Animator : Component
{
    private static readonly SceneLocal<List<Animator>> Playing = new(() => []);

    private readonly AnimatorParameters _parameters = new();
    private readonly LayerPlayback[] _layers;
    private Skeleton? _skeleton;

    /// <param name="layers">From the bottom up: each covers what its clips move of those before it.</param>
    public Animator(params AnimatorLayer[] layers) =>
        _layers = Array.ConvertAll(layers, layer => new LayerPlayback(this, layer));

    public ClipOverrides? Overrides { get; set; }

    /// <summary>Posed in every frame, drawn or not: for a model whose parts something else follows.</summary>
    public bool AlwaysPosed { get; init; }

    public void Set(string name, float value) => _parameters.Set(name, value);

    public void Set(string flag, bool on) => _parameters.Set(flag, on ? 1 : 0, fired: on);

    /// <summary>A trigger lasts until this animator's next frame.</summary>
    public void Fire(string trigger) => _parameters.Set(trigger, 0, fired: true);

    public float ValueOf(string name) => _parameters.ValueOf(name);

    /// <summary>A state answers to its own name and to that of the clip that overrides it.</summary>
    public bool IsIn(int layer, string stateName) =>
        layer < _layers.Length
        && _layers[layer].State is var state
        && (state.Name == stateName || ClipOf(state)?.Name == stateName);

    /// <summary>Puts the parts where the clips have them now.</summary>
    public void Pose() => (_skeleton ??= new Skeleton(Owner)).Pose(_layers);

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;
        for (int i = 0; i < playing.Count; i++)
            playing[i].Advance(Clock.Delta);
    }

    internal static void PoseAll()
    {
        foreach (var animator in Playing.Value)
            animator.Pose();
    }

    internal Clip? ClipOf(AnimatorState state) => Overrides?.GetValueOrDefault(state.Name) ?? state.Clip;

    internal void Announce(AnimatorState state)
    {
        if (state.Entered is { } entered)
            Call(static (self, entered) => entered((Animator)self), entered);
    }

    private protected override void OnAttach()
    {
        foreach (var layer in _layers)
            layer.Rewind();
        Playing.Value.Add(this);
    }

    private protected override void OnDetach() => Playing.Value.Remove(this);

    private void Advance(float seconds)
    {
        foreach (var layer in _layers)
            layer.Advance(seconds, _parameters);
        _parameters.ForgetFirings();
        if (AlwaysPosed)
            Pose();
    }
}
