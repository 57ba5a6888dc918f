namespace Quillfen.Engine;

/// <summary>A tinted sprite on a canvas. A sprite with a border stretches only in its middle.</summary>
public sealed class Picture : Drawing
{
    public Sprite? Sprite { get; set; } = Sprite.White;

    /// <summary>Whether the sprite keeps its shape, as large as fits.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>How much of it shows, within 0..1, from the left.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Saturate(value);
    } = 1;

    /// <summary>Whether it fills clockwise from the top instead.</summary>
    public bool FillsRound { get; init; }

    internal override void Draw(in Brush brush, Rect rect)
    {
        if (Sprite is not { } sprite || Fill == 0)
            return;
        if (KeepsAspect)
        {
            var size = sprite.Size * MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var shown = new Vector2(Fill, 1);
        if (FillsRound)
            DrawWedge(brush, sprite, rect);
        else if (sprite.Border != Vector4.Zero)
            DrawSliced(brush, sprite, rect);
        else
            brush.Draw(sprite, rect with { Size = rect.Size * shown }, new Rect(Vector2.Zero, shown), Color);
    }

    private void DrawWedge(in Brush brush, Sprite sprite, Rect rect)
    {
        var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
        for (int half = 0; half < Fill * 2; half++)
        {
            var part = new Rect(new Vector2(0.5f - half * 0.5f, 0), new Vector2(0.5f, 1));
            Vector2? keep = Fill * 2 < half + 1 ? new Vector2(-cos, sin) : null;
            brush.Draw(sprite, new Rect(rect.Min + rect.Size * part.Min, rect.Size * part.Size), part, Color, keep);
        }
    }

    private void DrawSliced(in Brush brush, Sprite sprite, Rect rect)
    {
        var (near, far) = (sprite.Border.AsVector2(), new Vector2(sprite.Border.Z, sprite.Border.W));
        var room = rect.Size / Vector2.Max(near + far, Vector2.One);
        float scale = MathF.Min(1 / sprite.Density, MathF.Min(room.X, room.Y));

        // The ends are never squashed, so the least fill is still a round drop.
        var max = rect.Min + rect.Size with { X = Maths.Mix((near.X + far.X) * scale, rect.Width, Fill) };
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + near * scale, max - far * scale, max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
            brush.Draw(sprite, Slice(lines, cell), Slice(shares, cell), Color);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> lines, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        var min = new Vector2(lines[column].X, lines[row].Y);
        return new Rect(min, new Vector2(lines[column + 1].X, lines[row + 1].Y) - min);
    }
}
