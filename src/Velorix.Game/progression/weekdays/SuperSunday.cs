/*
 * Adds a fixed extra jackpot while the event is on and clears it afterwards; the button offers a
 * mystery card.
 */
namespace Velorix.Game;

/// <summary>Sunday: the jackpot is tripled.</summary>
public sealed class SuperSunday : IDailyEvent
{
    /// <summary>
    /// The popup's "TRIPLED" is fixed text, not worked out from this amount, so change them
    /// together.
    /// </summary>
    private const int ExtraCoins = 500_000;

    public string Title => "Super Sunday";

    public string DefinitionTitle => "Mega Jackpots";

    public string Definition => "Jackpot prize has been TRIPLED";

    public Node IconSet => WeekdayMenus.View.superSundaySet;

    public DayOfWeek Day => DayOfWeek.Sunday;

    public string ButtonText => "Try Your Luck!";

    public void GetItNow() => WeekdayMenus.OfferMysteryCard();

    public void InitialSetup() => GameData.ExtraJackpot = ExtraCoins;

    public void RemoveBonus() => GameData.ExtraJackpot = 0;
}
