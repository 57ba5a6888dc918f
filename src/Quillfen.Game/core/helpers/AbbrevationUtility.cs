namespace Quillfen;

/// <summary>Writes large numbers in few characters.</summary>
static class AbbrevationUtility
{
    private static readonly (float Threshold, string Suffix)[] Magnitudes = [(1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    /// <summary>1234 reads "1.234K", and 2,500,000 reads "2.5M".</summary>
    public static string AbbreviateNumber(float number)
    {
        foreach (var (threshold, suffix) in Magnitudes)
        {
            if (MathF.Abs(number) >= threshold)
                return (number / threshold).ToGeneral() + suffix;
        }

        return number.ToGeneral();
    }
}
