/*
 * Carries out the walking half of IMover on a path agent: a velocity or a destination is handed to
 * the agent, while the two pushing calls throw.
 */
namespace Quillfen;

/// <summary>Moves a character by its path agent, which can walk but cannot be pushed.</summary>
sealed class NavmeshAgentBasedMover(PathAgent agent, Animator animator) : IMover
{
    private const float SnapDistance = 1;

    public void MoveAndAnimate(Vector3 velocity)
    {
        agent.Velocity = velocity;
        animator.Set(CharacterParameters.Speed, (velocity != Vector3.Zero).ToInt());
    }

    public void MoveAndSlide(Vector3 direction, float amount, WallTouching touching) => throw Unsupported();

    public void Move(Vector3 velocity) => throw Unsupported();

    public void MoveToPosition(Vector3 position)
    {
        // With nothing walkable within SnapDistance of the position, the agent keeps the
        // destination it had.
        if (PathMap.NearestWalkable(position, SnapDistance) is { } walkable)
            agent.Destination = walkable;
    }

    private static NotImplementedException Unsupported() => new("A path agent can only walk.");
}
