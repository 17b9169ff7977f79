namespace Velorix.Tools;

/// <summary>
/// Where the monkey sets the clock: a little or far, ahead or back, and just short of the moments at which things turn.
/// </summary>
internal static class ClockJumps
{
    private static readonly TimeSpan RunUp = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The days on which a seasonal event opens, stops dropping tokens or closes, and one in the middle of each.
    /// </summary>
    private static readonly (int Month, int Day)[] SeasonDays =
        [(6, 1), (6, 12), (7, 1), (7, 5), (10, 1), (10, 12), (11, 1), (11, 5), (12, 1), (12, 12), (1, 1), (1, 5)];

    public static DateTime From(DateTime now, Random dice)
    {
        var (month, day) = dice.Pick(SeasonDays);
        return dice.Pick<DateTime>(
        [
            now.AddMinutes(dice.Between(1, 300)),
            now.AddDays(1),
            now.AddDays(dice.Between(1, 9)),
            now.AddDays(dice.Between(9, 400)),
            now.AddHours(-dice.Between(0, 48)),
            now.AddDays(-dice.Between(2, 400)),
            now.Date.AddDays(dice.Next(1, 8)) - RunUp,
            new DateTime(now.Year, now.Month, 1).AddMonths(1) - RunUp,
            new DateTime(now.Year, month, day) - RunUp,
            new DateTime(now.Year, month, day).AddHours(dice.Between(0, 72)),
            InTheWeekendEvent(now),
        ]);
    }

    // Saturday noon, when the stunt game's weekend event runs.
    private static DateTime InTheWeekendEvent(DateTime now) =>
        now.Date.AddDays(((int)DayOfWeek.Saturday - (int)now.DayOfWeek + 7) % 7).AddHours(12);
}
