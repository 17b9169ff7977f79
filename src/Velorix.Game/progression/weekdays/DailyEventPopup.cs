// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class DailyEventPopup : OnDemandMenu<DailyEventPopupReference>
{
    public DayOfWeek currentEventDay;

    public void MakeCharacter(int charID, DayOfWeek day)
    {
    }
}
