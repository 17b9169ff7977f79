/*
 * Leads from the prompt through a loading panel to a message box with the result, and stores
 * whether game services may be used. Accepting starts a routine that begins the sign-in and holds
 * the loading panel until the manager's state settles. The answer itself comes separately, through
 * OnLoginResponse. The saved status is written only when the player dismisses the result's box.
 */
namespace Velorix.Game;

/// <summary>Asks the player to sign in to the game services, and records how that went.</summary>
public sealed class MenuGameServiceSignIn : IMenu
{
    private const string FailureTitle = "Unable To Sign In";

    public required Button acceptGameServicesSignInButton;
    public required Button declineGameServicesSignInButton;
    public required Button closeGameServicesSignInButton;
    public required Node gameServicesSignInLoadingPanel;

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuGameServicesSignIn");
    }

    protected override void OnStart()
    {
        acceptGameServicesSignInButton.Clicked += GameServicesSignInAccepted;
        // Declining and closing both take the plain back path, which stores no status here.
        declineGameServicesSignInButton.Clicked += OnBackButtonPressed;
        closeGameServicesSignInButton.Clicked += OnBackButtonPressed;
    }

    /// <summary>
    /// Ends on success and on failure alike, so the loading panel goes away in both cases.
    /// </summary>
    private static IEnumerator WaitForLogin() =>
        Wait.Until(() => KRGameServicesManager.IsSignedIn != GameServicesSignedIn.StillSigningIn);

    private void GameServicesSignInAccepted()
    {
        if (KRGameServicesManager.GameServicesSupported)
            StartExit(WaitHideGameServicesSignInPanel());
        else
            KRMsgBox.Show(FailureTitle, "Game Services Unavailable");
    }

    private IEnumerator WaitHideGameServicesSignInPanel()
    {
        gameServicesSignInLoadingPanel.Active = true;
        yield return GameConstants.waitOneSecond;
        KRGameServicesManager.SignIn(_fromUserInput: true, OnLoginResponse);
        yield return Wait.EndOfFrame;
        yield return WaitForLogin();
        gameServicesSignInLoadingPanel.Active = false;
    }

    private void OnLoginResponse(GameServicesSignedIn _response)
    {
        // The two branches name their states, so any other response opens no box and changes
        // nothing.
        if (_response == GameServicesSignedIn.SignedIn)
        {
            KRMsgBox.Show("Signed In", "Successfully signed in to Game Services!", KRMsgBoxType.Ok, _ => FinishSignIn());
        }
        else if (_response == GameServicesSignedIn.NotSignedIn)
        {
            KRMsgBox.Show(FailureTitle, "Failed to log into to Game Services. Please try again later.", KRMsgBoxType.Ok,
                _ => SaveData.GameServicesSignInAvailable = SaveData.GameServicesAskedStatus.DoNotUse);
        }
    }

    private void FinishSignIn()
    {
        // The back key may have closed the prompt while it was signing in.
        if (Menus.TopMenu == this)
            OnBackButtonPressed();
        // The waiting routine clears this panel as well. Doing it here covers a wait that has not
        // come to its end.
        gameServicesSignInLoadingPanel.Active = false;
        SaveData.GameServicesSignInAvailable = SaveData.GameServicesAskedStatus.CanUse;
        GameData.HasSignedIn = true;
    }
}
