namespace Quillfen.Content;

/// <summary>
/// Slides the shown items up into a column without gaps. A hidden item waits at the place that it would take, so that
/// whatever flies to it lands where it then appears.
/// </summary>
sealed class SlidingColumn : Component
{
    private const float UnitsPerSecond = 700;

    private bool _arranged;

    public required Element[] Items { get; init; }

    public required float Pitch { get; init; }

    protected override void OnLateFrame()
    {
        float place = 0;
        float reach = UnitsPerSecond * Clock.RealDelta;
        foreach (var item in Items)
        {
            bool shown = item.Owner.Active;
            float gap = place - item.Offset.Y;
            if (gap != 0)
                item.Offset += Vector2.UnitY * (shown && _arranged ? Math.Clamp(gap, -reach, reach) : gap);
            if (shown)
                place -= Pitch;
        }
        _arranged = true;
    }
}
