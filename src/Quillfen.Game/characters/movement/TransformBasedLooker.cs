namespace Quillfen;

/// <summary>Turns a character to face where it is going.</summary>
sealed class TransformBasedLooker(SceneObject transform)
{
    private const float SmoothDegreesPerSecond = 135;

    public void LookAt(Vector3 direction) => transform.Rotation = Rotations.Facing(direction);

    /// <summary>Faces along a drag across the screen.</summary>
    public void LookAt(Vector2 from, Vector2 to) => LookAt(from.Direction(to).ToTopDown());

    public void SmoothLookAt(Vector3 direction) =>
        transform.Rotation = transform.Rotation.Approach(
            Rotations.Facing(direction),
            SmoothDegreesPerSecond * Clock.Delta
        );
}
