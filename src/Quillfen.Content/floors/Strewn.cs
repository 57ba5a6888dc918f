namespace Quillfen.Content;

/// <summary>Shifts, turns and sizes a copy by where it was put, or leaves it out, so that copies don't stand in rows.</summary>
sealed class Strewn : Component
{
    private const float Drift = 2.2f;

    protected override void OnStart()
    {
        var (chance, shift) = (Scatter.Offset(Owner.Position, 1), Scatter.Offset(Owner.Position, 2));
        Owner.Position += shift with { Y = 0 } * Drift;
        Owner.LocalAngles = Vector3.UnitY * 180 * chance.Y;

        // Its height is left alone, because its foam must stay at sea level.
        float breadth = 0.9f + 0.25f * chance.Z;
        Owner.LocalScale = new Vector3(breadth, 1, breadth);
        Owner.Active = chance.X > 0.2f;
    }
}
