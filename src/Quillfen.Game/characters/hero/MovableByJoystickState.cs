/*
 * Puts the hero on the shared joystick and starts its attacks on entry; End undoes both in reverse
 * order, so each Begin needs its End.
 */
namespace Quillfen;

/// <summary>The hero at large: steered by the joystick, and swinging by itself.</summary>
sealed class MovableByJoystickState(
    EntityMovableByJoystick movableByJoystick,
    AttackSystem attackSystem,
    Animator animator
) : StateBase
{
    private readonly Joystick _joystick = MonoServices.Get<Joystick>();

    public override void Begin(bool starting)
    {
        _joystick.Add(movableByJoystick);
        attackSystem.Begin();
    }

    public override void End()
    {
        attackSystem.Stop();
        _joystick.Remove(movableByJoystick);
        // Clears the walking values for whichever state follows.
        animator.Set(CharacterParameters.Speed, 0);
        animator.Set(CharacterParameters.Moving, false);
    }
}
