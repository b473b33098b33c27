using System.Globalization;

namespace Data;

/// <summary>
/// The profile keeps its dates as text in one form that every region reads alike. A desktop's region follows the
/// language of whatever starts the game, so the device's own form, which older profiles hold, is read only when a
/// text is not in that one form.
/// </summary>
public static class DateText
{
    /// <summary>Year first, as in 2027-01-05T00:00:00.</summary>
    private const string Form = "s";

    public static string Write(DateTime moment) => moment.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing text, or one that the device's present region cannot read, counts as a day long past.
    /// </summary>
    public static DateTime Read(string? text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out moment)
            ? moment
            : DateTime.MinValue;
}
