namespace Quillfen;

/// <summary>Whole numbers as flags, as shares, and as sums that can't run past the ends.</summary>
static class IntExtensions
{
    public static bool ToBoolean(this int number) => number == 1;

    /// <summary>The sum, held at the largest or smallest whole number instead of wrapping round past it.</summary>
    public static int Plus(this int number, long amount) => int.CreateSaturating(number + amount);

    /// <summary>Parts that differ by one at most, the larger ones first.</summary>
    public static int[] Split(this int number, int count)
    {
        var parts = new int[count];
        for (int i = 0; i < count; i++)
            parts[i] = number / count + (i < number % count ? 1 : 0);
        return parts;
    }
}
