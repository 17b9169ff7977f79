namespace Velorix.Game;

/// <summary>The popup that presents the weekday events, and the places that several of its buttons lead to.</summary>
internal static class WeekdayMenus
{
    public static DailyEventPopup Popup => NMenuManager.Instance.dailyEvent;

    public static DailyEventPopupReference View => Popup.menuReference;

    public static void OfferMysteryCard()
    {
        NMenuManager.Instance.PopMenu(false);
        NMenuManager.Instance.DisplayMenuMysteryCardPopup(true);
    }

    public static void StartRun()
    {
        NMenuManager.Instance.ClearToMainMenu(false);
        NMenuManager.Instance.PlayGame();
    }
}
