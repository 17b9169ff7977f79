/*
 * Turns on the card rewards' bonus day flag while the event is active, and RemoveBonus turns it
 * off.
 */
namespace Velorix.Game;

/// <summary>Wednesday: mystery cards are likelier to pay the jackpot.</summary>
public sealed class WackyWednesday : IDailyEvent
{
    public string Title => "Winning Wednesday";

    public string DefinitionTitle => "Jackpot Joy!";

    public string Definition => "Increased chance of winning the jackpot!";

    public Node IconSet => WeekdayMenus.View.wackyWednesdaySet;

    public DayOfWeek Day => DayOfWeek.Wednesday;

    public string ButtonText => "Get It Now!";

    /// <summary>
    /// The card popup takes the place of the top menu, so this popup does not stay beneath it.
    /// </summary>
    public void GetItNow() => WeekdayMenus.OfferMysteryCard();

    public void InitialSetup() => CardRewardsManager.BonusDay = true;

    public void RemoveBonus() => CardRewardsManager.BonusDay = false;
}
