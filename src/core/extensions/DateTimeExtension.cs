using System.Globalization;
using Tavix.Utilities;

namespace Tavix.Extensions;

/// <summary>Calendar tests on local dates, against the game's clock.</summary>
public static class DateTimeExtension
{
    /// <exception cref="FormatException">The text is not in the layout dd-MM-yyyy.</exception>
    public static bool IsToday(string dateTimeString) => IsToday(QFormat.StringToDateTime(dateTimeString, QFormat.DateTimeFormat.OnlyDate));

    public static bool IsToday(this DateTime date) => date.Date == Clock.Now.LocalDateTime.Date;

    /// <summary>By the calendar, week rule and first day of the week of the current culture.</summary>
    public static int GetWeekOfYear(this DateTime dateTime)
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        return culture.Calendar.GetWeekOfYear(dateTime, culture.DateTimeFormat.CalendarWeekRule, culture.DateTimeFormat.FirstDayOfWeek);
    }

    /// <summary>Midnight of the last <paramref name="startOfWeek"/> on or before the date.</summary>
    public static DateTime GetStartOfWeek(this DateTime dateTime, DayOfWeek startOfWeek) =>
        dateTime.AddDays(-((7 + (dateTime.DayOfWeek - startOfWeek)) % 7)).Date;
}
