// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuDailyWord : OnDemandMenu<DailyWordMenuReference>
{
    public bool isEndOfLevelFlow;

    public static bool DailyLoginToClaim => DailyLoginCalendar.DailyLoginToClaim;
}
