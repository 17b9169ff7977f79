/*
 * Moves the calendar on a day at a time, seven times, and pictures each day's popup. The popup's
 * own day names the stop and the loop only counts, so any starting weekday will do.
 */
namespace Velorix.Tools;

/// <summary>The popup of each day of the week.</summary>
internal sealed class WeekdayTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        foreach (var _ in Enum.GetValues<DayOfWeek>())
        {
            game.Host.Calendar.Advance(TimeSpan.FromDays(1));
            game.Player.Step();
            game.Menus.dailyEvent.ResetDay();
            game.Menus.DisplayDailyEventPopup();
            Stop(game.WaitFor<DailyEventPopup>().currentEventDay.ToString());
            game.Player.Back();
            game.WaitForIdleMenu();
        }
    }
}
