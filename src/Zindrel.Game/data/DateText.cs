using System.Globalization;

namespace Data;

/// <summary>The profile keeps its dates as text in the device culture's general form.</summary>
public static class DateText
{
    public static string Write(DateTime moment) => moment.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// A missing text, or one that the device's present region cannot read, counts as a day long past.
    /// </summary>
    public static DateTime Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var moment) ? moment : DateTime.MinValue;
}
