namespace Quillfen.Content;

/// <summary>Swings a model round after its parent, which the rules turn in an instant.</summary>
sealed class EasedTurn : Component
{
    private float _heading;

    /// <summary>What is left of a turn falls to about a third every 1 / briskness seconds.</summary>
    public required float Briskness { get; init; }

    private float Goal => Owner.Parent!.LocalAngles.Y;

    protected override void OnStart() => _heading = Goal;

    protected override void OnLateFrame()
    {
        const float Settled = 0.05f;
        float lag = Maths.DegreesBetween(Goal, _heading) * MathF.Exp(-Briskness * Clock.Delta);
        if (MathF.Abs(lag) < Settled && Owner.LocalRotation.IsIdentity)
            return;
        lag = MathF.Abs(lag) < Settled ? 0 : lag;
        _heading = Goal + lag;
        Owner.LocalRotation = Rotations.FromAngles(0, lag, 0);
    }
}
