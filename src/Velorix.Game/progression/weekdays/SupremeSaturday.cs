/*
 * Switches on the shared flag for free super boosts while the event lasts, and its button leaves
 * the menus to start a run.
 */
namespace Velorix.Game;

/// <summary>Saturday: every run has a free super boost.</summary>
public sealed class SupremeSaturday : IDailyEvent
{
    public string Title => "Supreme Saturday";

    public string DefinitionTitle => "Boost Your Weekend";

    public string Definition => "Free Super Boost With Each Run";

    public Node IconSet => WeekdayMenus.View.supremeSaturdaySet;

    public DayOfWeek Day => DayOfWeek.Saturday;

    public string ButtonText => "Go!";

    public void GetItNow() => NMenuManager.Instance.LeaveMenusAndPlay();

    /// <summary>
    /// Only a flag is set, so running this twice changes nothing more.
    /// </summary>
    public void InitialSetup() => GameData.FreeSuperBoosts = true;

    public void RemoveBonus() => GameData.FreeSuperBoosts = false;
}
