/*
 * Labels a tab by its distance from CurrentWeek: in week 2, tab 1 reads "Ended" and tab 3
 * "Upcoming".
 */
namespace Velorix.Game;

/// <summary>The tab of one hunt week.</summary>
public sealed class WeeklyPanelTab : Component
{
    public required Button tabButton;
    public required Label panelStatusLoc;

    public void SetPanelStatus(int tabWeek) => panelStatusLoc.Text = (tabWeek - WeeklyHuntManager.Instance.CurrentWeek) switch
    {
        0 => "Current",
        < 0 => "Ended",
        _ => "Upcoming",
    };
}
