/*
 * Shows the time left in the event and offers the way into it. The timer listener added in OnStart
 * keeps the text current and closes the popup through the back button's path when the event ends.
 * The go button clears the menus and switches to the level event mode.
 */
namespace Velorix.Game;

/// <summary>Invites the player into the level event, once.</summary>
public sealed class MenuLevelEventPopup : IMenu
{
    private static readonly KRSaveBool hasSeenPromo = new("HasSeenLevelEventPromo", false);

    public required Button closeButton;
    public required Button goButton;
    public required Label timerText;

    public static bool HasSeenPromoPopup
    {
        get => hasSeenPromo.Value;
        set => hasSeenPromo.Value = value;
    }

    public override void Show(bool _animate)
    {
        // Marked first: closing at once reveals the main menu, which would open an unseen promotion again.
        HasSeenPromoPopup = true;
        base.Show(_animate);
        // Comes after base.Show because UpdateTimerText closes only a showing panel; an event that
        // is already over thus closes the popup at once.
        UpdateTimerText(LevelEventData.GetLatestTimerText, LevelEventData.IsEventActive);
        KRFirebaseManager.Analytics.LogPageView("MenuLevelEventPopup");
    }

    protected override void OnStart()
    {
        closeButton.Clicked += OnBackButtonPressed;
        goButton.Clicked += GoOnClick;
        LevelEventData.AddLevelTimerListener(UpdateTimerText);
    }

    protected override void OnDestroyed() => LevelEventData.RemoveLevelTimerListener(UpdateTimerText);

    private static void GoOnClick()
    {
        // The main menu is kept hidden, since the mode switched to next brings its own way in.
        NMenuManager.Instance.ClearToMainMenu(_showMainMenu: false);
        GameModeManager.Instance.SwitchModes(GameMode.LevelEvent);
        GameAudioController.PlayMenuForward();
    }

    private void UpdateTimerText(string text, bool eventActive)
    {
        timerText.Text = text;
        if (!eventActive && IsPanelShowing())
            OnBackButtonPressed();
    }
}
