namespace Quillfen;

/// <summary>One framing: where the camera stands from its target, how it is turned, and how fast it gets there.</summary>
sealed class CameraFollowSettings
{
    internal Vector3 _direction;
    internal Vector3 _angle;
    internal float _verticalOffset;
    internal float _forwardOffset;
    internal float _angleSmoothFollow = 10;
    internal float _smoothFollow = 2;

    public Vector3 Direction => _direction;

    /// <summary>Within 0..360, as the camera's own angles read; it never arrives at any others.</summary>
    public Vector3 Angle => _angle;

    public float VerticalOffset => _verticalOffset;

    public float ForwardOffset => _forwardOffset;

    /// <summary>Degrees a second.</summary>
    public float AngleSmoothFollow => _angleSmoothFollow;

    /// <summary>Units a second.</summary>
    public float SmoothFollow => _smoothFollow;

    public Vector3 PositionFor(Vector3 target) => target + Direction * ForwardOffset + Vector3.UnitY * VerticalOffset;
}
