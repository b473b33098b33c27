using System.Globalization;

namespace Zindrel.Playtest;

/// <summary>Reads the numbers on the command line alike on every desktop, whatever its region's decimal sign.</summary>
public static class Arguments
{
    public static bool IsNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool IsWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A whole number above zero.</summary>
    public static bool IsCount(string text, out int value) => IsWhole(text, out value) && value > 0;
}
