namespace Quillfen;

/// <summary>A place, and a way to face there.</summary>
readonly record struct Marker(Vector3 Position, Quaternion Rotation);
