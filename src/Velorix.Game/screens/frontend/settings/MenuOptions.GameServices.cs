/*
 * Shows the sign-in state on the options screen, and turns clicks into signing in, signing out or
 * the list of achievements. The click handlers ask KRGameServicesManager for the state anew, and
 * ShowGameServices draws the buttons and texts from it. loginTimer adds up frame time and holds
 * back repeated login clicks.
 */
namespace Velorix.Game;

// Signing in to the game services and out again, and their list of achievements.
public sealed partial class MenuOptions
{
    private const float SecondsBetweenLogins = 5;

    /// <summary>
    /// A state passed to ShowSignInTexts needs an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<GameServicesSignedIn, (string Title, string Description)> signInTexts = new()
    {
        [GameServicesSignedIn.NotSignedIn] = ("Log in to Google Play", "Connect to your google play account"),
        [GameServicesSignedIn.StillSigningIn] = ("Logging in to Google Play", "Currently Logging in to your google play account"),
        [GameServicesSignedIn.SignedIn] = ("Log out of Google Play", "Disconnect from your google play account"),
    };

    /// <summary>
    /// Starts full, so the first click passes at once.
    /// </summary>
    private float loginTimer = SecondsBetweenLogins;

    public override void OnUpdate() => loginTimer += Time.Delta;

    private void ShowGameServices()
    {
        var state = KRGameServicesManager.IsSignedIn;
        menuReference.googlePlayLoginButton.Node.Active = KRGameServicesManager.GameServicesSupported;
        menuReference.achievementsButton.Node.Active = state == GameServicesSignedIn.SignedIn;
        // The home button shows exactly when the achievements button does not.
        menuReference.homeButton.Node.Active = state != GameServicesSignedIn.SignedIn;
        ShowSignInTexts(state);
    }

    private void ShowSignInTexts(GameServicesSignedIn state) =>
        (menuReference.googlePlayTitle.Text, menuReference.googlePlayDesc.Text) = signInTexts[state];

    private void GameServicesLoginOnClick()
    {
        // A click 3 seconds after the last accepted one is dropped, and doesn't restart the wait.
        if (loginTimer < SecondsBetweenLogins)
            return;

        loginTimer = 0;
        switch (KRGameServicesManager.IsSignedIn)
        {
            case GameServicesSignedIn.SignedIn:
                SaveData.GameServicesSignInAvailable = SaveData.GameServicesAskedStatus.DoNotUse;
                KRGameServicesManager.SignOut();
                // The signed-out state is named outright rather than read from the manager, so the
                // texts do not depend on when the sign-out takes effect.
                ShowSignInTexts(GameServicesSignedIn.NotSignedIn);
                break;
            case GameServicesSignedIn.NotSignedIn:
                Menus.DisplayGameServiceMenu();
                break;
        }
    }

    private void AchievementsOnClick()
    {
        switch (KRGameServicesManager.IsSignedIn)
        {
            case GameServicesSignedIn.SignedIn:
                KRGameServicesManager.ShowAchievements();
                break;
            case GameServicesSignedIn.StillSigningIn:
                KRMsgBox.Show("Achievements", $"Currently logging in to {GameData.GameServicePlatform}");
                break;
            default:
                OfferToLogIn();
                break;
        }
    }

    private void OfferToLogIn() => KRMsgBox.Show(
        "Achievements",
        $"You need to log in to {GameData.GameServicePlatform} to view achievements!\r\n\r\nWould you like to log in?",
        KRMsgBoxType.YesNo,
        answer =>
        {
            // Yes follows the login button's own path, so the five-second wait applies here too.
            if (answer == KRMsgBoxResponse.Yes)
                GameServicesLoginOnClick();
        });
}
