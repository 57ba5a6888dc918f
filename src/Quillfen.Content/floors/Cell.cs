namespace Quillfen.Content;

/// <summary>A place on the grid of lands, counted east and north from the middle of the town. Also a step between two.</summary>
readonly record struct Cell(int X, int Z)
{
    public static readonly Cell North = new(0, 1);
    public static readonly Cell South = new(0, -1);
    public static readonly Cell[] Steps = [North, new(1, 0), new(-1, 0), South];

    public static readonly Cell[] Town = [.. Enumerable.Range(0, 9).Select(i => new Cell(i % 3 - 1, i / 3 - 1))];

    public Vector3 Centre => Direction * Turf.Size;

    public Vector3 Direction => new(X, 0, Z);

    /// <summary>The angles that turn north into this step.</summary>
    public Vector3 Heading => new(0, MathF.Atan2(X, Z) / Maths.ToRadians, 0);

    public static Cell Under(Vector3 point) => new(Maths.Round(point.X / Turf.Size), Maths.Round(point.Z / Turf.Size));

    public static Cell operator +(Cell cell, Cell step) => new(cell.X + step.X, cell.Z + step.Z);

    public static Cell operator -(Cell to, Cell from) => new(to.X - from.X, to.Z - from.Z);

    public static Cell operator -(Cell step) => new(-step.X, -step.Z);

    /// <summary>One of so many choices, which is always the same for this place.</summary>
    public int Pick(int choices, int salt = 0) => (int)Scatter.Between(0, choices, X * 64 + Z, salt);
}
