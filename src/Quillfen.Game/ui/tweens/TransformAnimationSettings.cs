namespace Quillfen;

/// <summary>The two ends of a move, a turn or a stretch. Everyone who holds it sees a change to it.</summary>
sealed class TransformAnimationStructSettings(Vector3 from, Vector3 to)
{
    public Vector3 From { get; private set; } = from;

    public Vector3 To { get; private set; } = to;

    public void UpdateFromTo(Vector3 from, Vector3 to) => (From, To) = (from, to);
}

sealed class TransformAnimationScriptableSettings : ScriptableSettings<TransformAnimationStructSettings>;

sealed class TransformAnimationReferenceSettings : ReferenceSettings<TransformAnimationStructSettings>
{
    internal required SceneObject _transform;
    internal bool _world;

    public TransformAnimationReferenceSettings() => _structSettings = new(Vector3.Zero, Vector3.Zero);

    public TransformAnimationReferenceSettings(Vector3 from, Vector3 to)
        : base(new(from, to)) { }

    public SceneObject Transform => _transform;

    public bool World => _world;

    public void UpdateFromTo(Vector3 from, Vector3 to) => Settings.UpdateFromTo(from, to);
}

/// <summary>A whole scale pop as one asset.</summary>
sealed record Vector3AnimationSettings(float Duration, Vector3 From, Vector3 To, Curve AnimationCurve);
