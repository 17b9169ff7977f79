/*
 * Raises the shared mystery box modifier to 30 while the event is on, and its button leaves the
 * menus to start a run.
 */
namespace Velorix.Game;

/// <summary>Friday: more mystery cards lie on the track.</summary>
public sealed class FunkyFriday : IDailyEvent
{
    private const float mysteryBoxMod = 30;

    public string Title => "Funky Friday!";

    public string DefinitionTitle => "Mega Mystery";

    public string Definition => "Increased chance of Mytery Cards during runs";

    public Node IconSet => WeekdayMenus.View.funkyFridaySet;

    public DayOfWeek Day => DayOfWeek.Friday;

    public string ButtonText => "Go!";

    public void GetItNow() => NMenuManager.Instance.LeaveMenusAndPlay();

    public void InitialSetup() => GameData.MysteryBoxChanceModifier = mysteryBoxMod;

    /// <summary>
    /// Zero stands for no bonus; a value set before InitialSetup is not restored.
    /// </summary>
    public void RemoveBonus() => GameData.MysteryBoxChanceModifier = 0;
}
