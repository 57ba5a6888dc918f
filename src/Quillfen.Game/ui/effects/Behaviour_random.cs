namespace Quillfen;

/// <summary>Varies an animator state each time it is entered: give <see cref="Enter"/> to the state.</summary>
sealed class Behaviour_random
{
    private const float ShortestPause = 0.5f;

    internal required string float_name;
    internal required string pause_name;

    public void Enter(Animator animator)
    {
        animator.Set(float_name, Dice.Fraction());
        animator.Set(pause_name, Dice.Between(ShortestPause, 1));
    }
}
