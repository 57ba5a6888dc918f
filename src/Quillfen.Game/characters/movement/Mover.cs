namespace Quillfen;

/// <summary>Walks a worker along paths over the built land.</summary>
sealed class Mover : Component
{
    // The agent goes a little further than asked, so that whoever waits for it sees it arrive.
    private const float Overshoot = 0.1f;

    internal required PathAgent _agent;
    internal bool _reverseDirection = false;

    /// <param name="rotateSpeed">Has no say: the agent turns by itself.</param>
    public void MoveAndRotate(Vector3 position, float moveSpeed, float rotateSpeed, float stoppingDistance)
    {
        _agent.Destination = position;
        _agent.Halted = false;
        _agent.Speed = moveSpeed;
        _agent.StoppingDistance = stoppingDistance - Overshoot;
    }

    public void StopAgent() => _agent.Halted = true;

    public bool WarpAgent(Vector3 position) => _agent.WarpTo(position);

    /// <param name="speed">In radians a second.</param>
    public void Rotate(Vector3 direction, float speed)
    {
        if (direction.Unit() != Vector3.Zero)
            Owner.Rotation = Owner.Rotation.Approach(
                Rotations.Facing(direction),
                Clock.Delta * speed * Maths.ToDegrees
            );
    }

    /// <summary>Turns its back on the point, unless it is set to reverse.</summary>
    public void RotateToPosition(Vector3 position, float speed) =>
        Rotate(position.Direction(Owner.Position) * (_reverseDirection ? -1 : 1), speed);
}
