namespace Quillfen.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Angles that were set as angles read back unchanged, free of the noise of a trip through a quaternion.
    private Vector3? _localAngles = Vector3.Zero;

    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _stale = true;

    /// <summary>Raised at the first change of the world placement since that was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localAngles = null;
            Change(ref _localRotation, value);
        }
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back within 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => _localAngles ??= _localRotation.ToAngles();
        set
        {
            LocalRotation = Rotations.FromAngles(value);
            _localAngles = Rotations.Wrap(value);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value
            );
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from here up. It ignores the skew that a turned child can get.</summary>
    public Vector3 WorldScale
    {
        get => _localScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref _matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns to face a point of the world; nothing happens when it stands on that point.</summary>
    public void Face(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position);
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!_stale)
            return;
        _stale = false;
        _rotation = _localRotation;
        _matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.X *= _localScale.X;
        _matrix.Y *= _localScale.Y;
        _matrix.Z *= _localScale.Z;
        _matrix.Translation = _localPosition;
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
            _rotation = parent._rotation * _localRotation;
        }
    }
}
