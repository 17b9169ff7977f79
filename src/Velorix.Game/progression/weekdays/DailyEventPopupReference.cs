/*
 * Holds the widgets of the weekday event popup, all of which must be set when the object is
 * created. The events reach it through WeekdayMenus.View, and each hands back its own day's
 * picture group as its IconSet.
 */
namespace Velorix.Game;

/// <summary>The widgets of <see cref="DailyEventPopup"/>.</summary>
public sealed class DailyEventPopupReference : IMenuReference
{
    public required Image backgroundImage;
    public required Node holder;
    public required Image manicMondayCharacter;
    public required Image tryoutThursdayeCharacter;
    public required Sprite adButton;
    public required Sprite normalButton;
    public required Label title;
    public required Label definitionTitle;
    public required Label definition;
    public required Label getItNowButtonText;
    public required Label timeRemaining;
    public required Button getItNowButton;
    public required Button closeButton;
    public required Node adIcon;
    public required Component pulseAnimation;
    public required Node manicMondaySet;
    public required Node terrificTuesdaySet;
    public required Node wackyWednesdaySet;
    public required Node tryoutThursdaySet;
    public required Node funkyFridaySet;
    public required Node supremeSaturdaySet;
    public required Node superSundaySet;

    /// <summary>
    /// Builds a new array at each read, in order from Monday to Sunday. DayOfWeek starts at Sunday
    /// instead, so Monday is 1 there but index 0 here.
    /// </summary>
    public Node[] Sets =>
    [
        manicMondaySet, terrificTuesdaySet, wackyWednesdaySet, tryoutThursdaySet,
        funkyFridaySet, supremeSaturdaySet, superSundaySet,
    ];
}
