using System.Globalization;

namespace Brenvik.Game.Services.Analytics;

/// <summary>Dates as the preferences hold them: a clock reading without a zone.</summary>
public static class DateExtension
{
    private const string Format = "MM/dd/yyyy HH:mm:ss";

    public static string ConvertDateTimeToString(DateTime dateTime) => dateTime.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>An unreadable text stands for the present moment, in UTC.</summary>
    public static DateTime ConverStringToDateTime(string? dateTimeString) =>
        DateTime.TryParseExact(dateTimeString, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : Time.UtcNow;
}
