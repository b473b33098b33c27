using System.Globalization;

namespace Zindrel.Tests;

/// <summary>A desktop whose region writes a decimal comma.</summary>
public sealed class ArgumentsTests : IDisposable
{
    private readonly CultureInfo ownCulture = CultureInfo.CurrentCulture;

    public ArgumentsTests()
    {
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (region.NumberFormat.NumberDecimalSeparator, region.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = region;
    }

    public void Dispose() => CultureInfo.CurrentCulture = ownCulture;

    /// <summary>Half an hour of soak must not be read as five hours, nor a comma taken for the point.</summary>
    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData("3", 3f)]
    [InlineData("1,5", null)]
    public void The_playtest_reads_a_number_with_a_decimal_point_on_any_desktop(string text, float? read)
    {
        Assert.Equal(read, Arguments.IsNumber(text, out float value) ? value : null);
    }
}
