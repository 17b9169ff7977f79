/*
 * Sets the mystery card menu's shared token modifier for the day, and its button leads to a
 * mystery card offer.
 */
namespace Velorix.Game;

/// <summary>Tuesday: mystery cards pay double tokens.</summary>
public sealed class TerrificTuesday : IDailyEvent
{
    public string Title => "Terrific Tuesday";

    public string DefinitionTitle => "2 For Tuesday!";

    public string Definition => "Double character & bike tokens from Mystery Cards";

    public Node IconSet => WeekdayMenus.View.terrificTuesdaySet;

    public DayOfWeek Day => DayOfWeek.Tuesday;

    public string ButtonText => "Get It Now!";

    public void GetItNow() => WeekdayMenus.OfferMysteryCard();

    /// <summary>
    /// The modifier rests at 0 without the event, so 1 is already the bonus.
    /// </summary>
    public void InitialSetup() => MenuMysteryCard.TokenMod = 1;

    public void RemoveBonus() => MenuMysteryCard.TokenMod = 0;
}
