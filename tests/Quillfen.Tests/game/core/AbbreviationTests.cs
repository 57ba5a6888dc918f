/*
 * Checks that numbers from a thousand up are shortened to K, M or B, with sign and decimals kept.
 */
namespace Quillfen.Tests;

public sealed class AbbreviationTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.234K")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(2.5e6, "2.5M")]
    [InlineData(3e9, "3B")]
    public void Large_numbers_get_a_suffix(float number, string text) =>
        Assert.Equal(text, AbbrevationUtility.AbbreviateNumber(number));
}
