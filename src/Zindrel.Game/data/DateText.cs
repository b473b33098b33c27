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
    /// A missing text, or one that the device's present region cannot read, counts as a day long past. So does a
    /// device-form text that lies after now: written in another region, 5 January can read as 1 May, and the day's
    /// counters would stand still until then.
    /// </summary>
    public static DateTime Read(string? text)
    {
        if (DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment))
            return moment;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, out moment) && moment <= Runtime.Host.Now
            ? moment
            : DateTime.MinValue;
    }
}
