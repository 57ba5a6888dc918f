/*
 * Turns each call into a velocity or a move on the body. Both walking calls pass through Walk,
 * which also sets the animator, if there is one; Move and MoveToPosition leave the animation
 * alone.
 */
namespace Quillfen;

/// <summary>Moves a character by its body, so that walls and others stop it.</summary>
sealed class RigidbodyBasedMover(Body rigidbody, Animator? animator = null) : IMover
{
    public Vector3 Position => rigidbody.Owner.Position;

    public void MoveAndAnimate(Vector3 velocity) => Walk(velocity.Flat());

    public void MoveAndSlide(Vector3 direction, float amount, WallTouching touching) => Walk(direction * amount);

    public void Move(Vector3 velocity) => rigidbody.Velocity = velocity;

    public void MoveToPosition(Vector3 position) => rigidbody.MoveTo(position);

    private void Walk(Vector3 velocity)
    {
        Move(velocity);
        // Judged by the velocity asked for, so a character held by a wall still counts as moving.
        bool moving = velocity != Vector3.Zero;
        animator?.Set(CharacterParameters.Moving, moving);
        animator?.Set(CharacterParameters.Speed, moving.ToInt());
    }
}
