/*
 * Checks that a ratio's text matches its own value, but not a value 0.1 higher, nor with an extra
 * zero at its end.
 */
namespace Asterism.Tests;

public class FormatsTests
{
    [Theory]
    [InlineData(12.34f)]
    [InlineData(12.35f)]
    [InlineData(99.96f)]
    [InlineData(1234.5f)]
    [InlineData(0f)]
    public void A_ratio_reads_as_its_own_text_and_no_other(float value)
    {
        string text = Formats.Ratio(value);

        Assert.True(Formats.ReadsAsRatio(text, value));
        Assert.False(Formats.ReadsAsRatio(text, value + 0.1f));
        Assert.False(Formats.ReadsAsRatio(text + "0", value));
    }
}
