using System.Globalization;

namespace Velorix.Engine;

/// <summary>British number and date formats, spelt out so that they are the same on every machine.</summary>
public static class TextCulture
{
    public static CultureInfo British { get; } = CreateBritish();

    /// <summary>A whole number, rounded, with a comma between thousands, as a count or a score shows: 16,777,217.</summary>
    public static string WholeNumber(double number) => number.ToString("N0", British);

    /// <summary>Makes <see cref="British"/> the culture of this thread and of those started later.</summary>
    public static void Apply()
    {
        CultureInfo.DefaultThreadCurrentCulture = British;
        CultureInfo.CurrentCulture = British;
    }

    private static CultureInfo CreateBritish()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        culture.DateTimeFormat.LongDatePattern = "dd MMMM yyyy";
        culture.DateTimeFormat.MonthDayPattern = "d MMMM";
        culture.DateTimeFormat.FirstDayOfWeek = DayOfWeek.Monday;
        culture.DateTimeFormat.CalendarWeekRule = CalendarWeekRule.FirstFourDayWeek;
        culture.NumberFormat.CurrencySymbol = "£";
        culture.NumberFormat.PercentPositivePattern = 1;
        return CultureInfo.ReadOnly(culture);
    }
}
