namespace Velorix.Game;

/// <summary>
/// Where the remote event's tokens are spent, and more are offered for a video. It shuts when the spending window does.
/// </summary>
public sealed partial class MenuVazudurozuEventShop : OnDemandMenu<VazudurozuShopMenuReference>
{
    /// <summary>The tokens that a video may pay, each with the highest draw that gives it.</summary>
    private static readonly (int HighestDraw, int Tokens)[] VideoOffers = [(50, 25), (85, 10), (95, 50), (100, 100)];

    private static readonly Wait Tick = Wait.Seconds(1);

    private bool isAnimating = true;

    private static VazudurozuEvent shopEvent =>
        EventManager.Instance.GetEvent<VazudurozuEvent>()
            ?? throw new InvalidOperationException("The scene has no remote event.");

    public override void InitialiseMenu()
    {
        menuReference.closeButton.Clicked += BackButtonOnClick;
        if (!shopEvent.IsEventOpen())
            return;
        BindItems();
        menuReference.watchAdForTokensButton.Clicked += WatchVideo;
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuEventShop");
        UpdateTokenAmount();
        ShowItems();

        StopRoutines();
        menuReference.innerPanel.LocalScale = Vector3.Zero;
        StartRoutine(IScaleTo(Vector3.One));
        if (SaveData.EventTokenRewardForAd <= 0)
            SetTokenRewardForAd();
        else
            menuReference.tokenRewardAmountForAd.Text = $"{SaveData.EventTokenRewardForAd}";
        StartRoutine(ICountDown());
    }

    public override void Hide()
    {
        StopRoutines();
        base.Hide();
    }

    public void UpdateTokenAmount()
    {
        if (baseMenuReference is not null)
            menuReference.tokenAmountText.Text = $"{shopEvent.tokenAmount:N0}";
    }

    /// <summary>
    /// Draws the next video's offer. It is saved, so that the offer shown is the offer paid, also after a restart.
    /// </summary>
    public void SetTokenRewardForAd()
    {
        var draw = Rng.Range(0, VideoOffers[^1].HighestDraw + 1);
        SaveData.EventTokenRewardForAd = VideoOffers.First(offer => draw <= offer.HighestDraw).Tokens;
        menuReference.tokenRewardAmountForAd.Text = $"x{SaveData.EventTokenRewardForAd}";
    }

    public void DebugPlusOnClick(int _amount) => AddTokens(_amount);

    public void DebugTokenSet(int _amount) => AddTokens(_amount - shopEvent.tokenAmount);

    public void BackButtonOnClick()
    {
        if (!isAnimating && IsPanelShowing())
            StartExit(IClose());
    }

    private static string Describe(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days} Days Left",
        { Hours: > 0 } => $"{left.Hours} Hours Left",
        { Minutes: > 0 } => $"{left.Minutes} Minutes Left",
        _ => $"{Math.Max(left.Seconds, 0)} Seconds Left",
    };

    private void AddTokens(int amount)
    {
        shopEvent.tokenAmount += amount;
        UpdateTokenAmount();
    }

    private void WatchVideo() => KRAdMobManager.Rewarded.Show("VazudurozuTokens", PayVideo, () => KRMsgBox.ShowAdFailedMessage());

    private void PayVideo()
    {
        AddTokens(SaveData.EventTokenRewardForAd);
        SetTokenRewardForAd();
    }

    private IEnumerator IScaleTo(Vector3 scale)
    {
        isAnimating = true;
        yield return PopupMotion.Zoom(menuReference.innerPanel, scale);
        isAnimating = false;
    }

    private IEnumerator IClose()
    {
        yield return IScaleTo(Vector3.Zero);
        var menus = NMenuManager.Instance;
        menus.PopMenu(_showNextMenu: true, _animateShow: menus.MenuUnderCurrent() == menus.menuMain2);
    }

    // Once the time is up it asks to close on every tick, because a request during the opening is ignored.
    private IEnumerator ICountDown()
    {
        while (true)
        {
            var left = shopEvent.spendingEndDate - GameData.DateTimeNow;
            menuReference.timeLeftText.Text = Describe(left);
            if (left <= TimeSpan.Zero)
                BackButtonOnClick();
            yield return Tick;
        }
    }
}
