namespace Quillfen.Content;

/// <summary>Irregularity for models. The same numbers always give the same answer, and the game's dice are left alone.</summary>
static class Scatter
{
    public static float Between(float min, float max, int index, int seed = 0) =>
        min + (max - min) * (Stir(Stir((uint)index) + (uint)seed) >> 8) / (1 << 24);

    /// <summary>An offset within -1..1 on each axis that depends on the place alone.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        // The odd shift keeps round coordinates away from the borders of the cells.
        var cell = Vector3.Round(point * 200 + new Vector3(0.137f));
        int place = (int)Stir(Stir(Stir((uint)(int)cell.X) + (uint)(int)cell.Y) + (uint)(int)cell.Z);
        return new Vector3(
            Between(-1, 1, place, seed),
            Between(-1, 1, place + 1, seed),
            Between(-1, 1, place + 2, seed)
        );
    }

    private static uint Stir(uint bits)
    {
        bits = (bits + 0x9E3779B9) * 0x85EBCA6B;
        bits = (bits ^ bits >> 15) * 0xC2B2AE35;
        return bits ^ bits >> 16;
    }
}
