/*
 * Compares the balance with a price for as long as the prompt is up. The caller must set
 * coinsNeeded before Show, because the routine started there uses it on its first pass. A watched
 * video only adds coins; it is the next pass of SlowUpdate that sees the new balance and closes
 * the menu.
 */
namespace Velorix.Game;

/// <summary>Says how many coins are missing and offers a video for more. It closes itself once the price is covered.</summary>
public sealed class MenuNotEnoughCoins : IMenu
{
    public const int VideoCoins = 1000;

    private const float StartScale = 0.25f;
    private const float GrowTime = 0.3f;

    /// <summary>The whole price, not the shortfall.</summary>
    public int coinsNeeded;

    public required Node videoPanel;
    public required Node scaleParent;
    public required Button watchVideoButton;
    public required Button buttonClose;
    public required Label needMoreCoinsLoc;

    public override void OnCreate()
    {
        base.OnCreate();
        watchVideoButton.Clicked += WatchVideoOnClick;
        buttonClose.Clicked += OnBackButtonPressed;
    }

    public override void Show(bool _animate)
    {
        videoPanel.Active = true;
        KRFirebaseManager.Analytics.LogPageView("MenuNotEnoughCoins");
        base.Show(_animate: true);
        if (_animate)
            Tween.Grow(scaleParent, GrowTime, from: StartScale);

        // Showing the menu twice would otherwise leave two loops running.
        StopRoutines();
        StartRoutine(SlowUpdate());
    }

    public override void OnBackButtonPressed()
    {
        // SlowUpdate comes here too. With another menu on top nothing happens, and the loop tries
        // again on its next pass.
        if (Menus.TopMenu != this)
            return;
        StopRoutines();
        GameAudioController.PlayMenuBack();
        Menus.HideNotEnoughCoinsMenu();
    }

    public void WatchVideoOnClick() =>
        KRAdMobManager.Rewarded.Show("NotEnoughCoins", PayVideoCoins, () => KRMsgBox.ShowAdFailedMessage());

    private static void PayVideoCoins()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "FreeCoins");
        KRMsgBox.ShowReward(KRMsgBox.Instance.coinsSprite, VideoCoins);
        SaveData.AddCoins(VideoCoins, _instant: true);
    }

    private IEnumerator SlowUpdate()
    {
        while (IsPanelShowing())
        {
            // With a price of 1,500 and a balance of 1,200 this asks for 300 more; one video
            // brings the balance to 2,200, which covers the price.
            needMoreCoinsLoc.Format($"You need {coinsNeeded - SaveData.Coins:N0} more coins");
            if (SaveData.Coins >= coinsNeeded)
                OnBackButtonPressed();
            yield return GameConstants.waitZeroPointOneSeconds;
        }
    }
}
