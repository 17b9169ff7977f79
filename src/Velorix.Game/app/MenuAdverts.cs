namespace Velorix.Game;

/// <summary>What the screens do alike around a full-screen advert.</summary>
public static class MenuAdverts
{
    /// <summary>Shows the interstitial, of which each run has one at most.</summary>
    public static void ShowRunInterstitial()
    {
        KRAdMobManager.Interstitial.Show();
        GameData.JustShownAd = true;
        GameData.ShowEndOfLevelInter = false;
    }

    public static IEnumerator WaitForInterstitial() => Wait.Until(() => !KRAdMobManager.Interstitial.IsOpen);

    /// <summary>Gives the screen back to the player, with an apology.</summary>
    public static void ReportFailedVideo()
    {
        CrossSceneObjects.Instance.advertBlocker.Active = false;
        KRMsgBox.ShowAdFailedMessage();
    }
}
