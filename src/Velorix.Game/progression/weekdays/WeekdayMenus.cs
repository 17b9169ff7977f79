namespace Velorix.Game;

/// <summary>The popup that presents the weekday events, and the card offer to which three of them lead.</summary>
internal static class WeekdayMenus
{
    public static DailyEventPopup Popup => Menus.dailyEvent;

    public static DailyEventPopupReference View => Popup.menuReference;

    private static NMenuManager Menus => NMenuManager.Instance;

    public static void OfferMysteryCard() =>
        Menus.ReplaceTopMenu(() => Menus.DisplayMenuMysteryCardPopup(_hidePreviousMenu: true));
}
