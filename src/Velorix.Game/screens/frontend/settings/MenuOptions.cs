/*
 * Runs the settings menu, whose play and home buttons act on the game state at the moment of the
 * tap, so one menu serves both the main menu and a paused run. InitialiseMenu ties widgets to
 * handlers, and Show then refreshes what can change between visits. The mute handlers change
 * AudioManager first and redraw from it afterwards, so its flags, not the widgets, hold the
 * current state.
 */
namespace Velorix.Game;

/// <summary>The settings, opened from the main menu or from a paused run.</summary>
public sealed partial class MenuOptions : OnDemandMenu<SettingsMenuReference>
{
    private static bool IsInPause => GameData.GameState == GameState.Pause;

    public static string ContactLink()
    {
        var facts = Platform.Facts;
        var subject = Uri.EscapeDataString($"What I think of {facts.ProductName}");
        // Both parts are escaped because a raw "&" or line break would break the query: a product
        // called "A&B" becomes "A%26B" instead of ending the subject early. The seven line breaks
        // leave room to type above the device details.
        var body = Uri.EscapeDataString(
            $"\n\n\n\n\n\n\nModel: {facts.Model}\nOperating System: {facts.OperatingSystem}\nApp Version: {facts.AppVersion}");
        return $"mailto:{Platform.Addresses.SupportMail}?subject={subject}&body={body}";
    }

    public override void InitialiseMenu()
    {
        var view = menuReference;
        view.musicToggle.Clicked += MusicOnToggle;
        view.sfxToggle.Clicked += SoundOnToggle;
        view.privacyPolicyUI.Clicked += PrivacyOnClick;
        view.termsPolicyButton.Clicked += TermsOnClick;
        view.contactUI.Clicked += ContactOnClick;
        view.googlePlayLoginButton.Clicked += GameServicesLoginOnClick;
        view.updateConsent.Clicked += UpdateConsentOnClick;
        view.closeButton.Clicked += OnBackButtonPressed;
        view.homeButton.Clicked += HomeOnClick;
        view.achievementsButton.Clicked += AchievementsOnClick;
        view.playButton.Clicked += PlayOnClick;
        view.versionNumberText.Text = $"v: {Platform.Facts.AppVersion}";

        // Decided once, when the menu is initialised, unlike the consent button, which Show checks
        // again on each visit.
        OfferIf(KRNativeUtilsManager.IsInHouseDevBuild(), view.devModeButton, DevModeOnClick);
        OfferIf(GameConstants.IsIOS, view.deleteButton, Menus.DisplayDeleteMenu);
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuSettings");
        base.Show(_animate: true);
        menuReference.updateConsent.Node.Active = KRConsentManagement.CanUpdateConsentStatus();
        ShowMutes();
        ShowGameServices();

        // The footer is a compact status for support: online, with Firebase set up but no remote
        // config fetched, it ends in "[IA/FI/FRCNF]".
        var internet = Platform.Facts.IsOnline ? "IA" : "NIA";
        var analytics = KRFirebaseManager.SetUp ? "FI" : "FNI";
        var config = KRFirebaseManager.RemoteConfig.HasFetched ? "FRCF" : "FRCNF";
        menuReference.footerText.Text = $"{Platform.Facts.ProductName} [{internet}/{analytics}/{config}]";
    }

    public override void OnBackButtonPressed()
    {
        GameAudioController.PlayMenuBack();
        Menus.PopMenu();
    }

    /// <summary>
    /// Changes only the live volume and saves nothing; OnStart uses it to apply the stored level.
    /// </summary>
    public void OnMusicSliderChanged(float _val) => AudioManager.Instance.camAudioSource.Volume = _val;

    protected override void OnStart() => OnMusicSliderChanged(SaveData.Music);

    /// <summary>
    /// A button that is not offered is hidden and also gets no handler.
    /// </summary>
    private static void OfferIf(bool offered, Button button, Action onClick)
    {
        button.Node.Active = offered;
        if (offered)
            button.Clicked += onClick;
    }

    private static void PrivacyOnClick() => Platform.OpenLink(Platform.Addresses.PrivacyPolicy);

    private static void TermsOnClick() => Platform.OpenLink(Platform.Addresses.TermsOfService);

    private static void ContactOnClick() => Platform.OpenLink(ContactLink());

    private static void UpdateConsentOnClick() => KRConsentManagement.ShowConsentForm();

    private static void DevModeOnClick() => Menus.DisplayDeveloperOptionMenu();

    private static void PlayOnClick()
    {
        if (IsInPause)
        {
            GameAudioController.PlayMenuBack();
            // Two menus have to go: the settings, without showing what lies beneath, and then the
            // menu under them. Only after that does the countdown hand control back to the run.
            Menus.PopMenu(_showNextMenu: false);
            Menus.PopMenu();
            Menus.SetPlayResumeCountdown();
            return;
        }

        GameAudioController.PlayMenuForward();
        Menus.LeaveMenusAndPlay();
    }

    private void HomeOnClick()
    {
        if (!IsInPause)
        {
            OnBackButtonPressed();
            return;
        }

        // Leaving a paused run ends it, so the player must confirm first; any answer but Yes
        // leaves everything as it was.
        KRMsgBox.Show("Main Menu", "Are you sure you want to go back to the menu?", KRMsgBoxType.YesNo, answer =>
        {
            if (answer != KRMsgBoxResponse.Yes)
                return;
            MenuPause.EndRun();
            MenuPause.LeaveToMenus();
        });
    }

    private void MusicOnToggle()
    {
        // The new state is the opposite of the current one, and it is recorded as the player's own
        // choice before it is applied.
        var mute = AudioManager.HasMutedMusicInSettings = !AudioManager.musicMuted;
        AudioManager.Instance.MuteMusic(mute);
        if (!mute)
            GameAudioController.PlayAmbientStreet();
        ShowMutes();
    }

    private void SoundOnToggle()
    {
        var mute = AudioManager.HasMutedSFXInSettings = !AudioManager.soundEffectsMuted;
        AudioManager.Instance.MuteSFX(mute);
        // Obstacles are muted through CellManager, in addition to the call to AudioManager.
        CellManager.Instance.MuteObstacles(mute);
        ShowMutes();
    }

    /// <summary>
    /// Reads the flags back from AudioManager, so it must run after a mute has been applied.
    /// </summary>
    private void ShowMutes()
    {
        menuReference.musicOff.Active = AudioManager.musicMuted;
        menuReference.musicText.Text = AudioManager.musicMuted ? "Music: Off" : "Music: On";
        menuReference.sfxOff.Active = AudioManager.soundEffectsMuted;
        menuReference.soundText.Text = AudioManager.soundEffectsMuted ? "Sound: Off" : "Sound: On";
    }
}
