/*
 * Gives the main menu's reward for a video and sees it through to the next menu. Show picks the
 * reward, pays it at once and presents it in a message box or a gift box; with the gift box, the
 * prize appears when FinishBoxAnimation starts Reveal. A further video may pay the same reward
 * again through VideoWatched. Both ways end in Hide, which counts the reward and clears it. The
 * private fields hold the state of one showing, so Show sets them anew.
 */
namespace Velorix.Game;

/// <summary>Decides, pays and presents the main menu's reward for a video: in the reward box, or out of a gift box.</summary>
public sealed partial class VideoFreeRewardDecider : Component
{
    private static readonly Wait RevealStep = Wait.Seconds(0.5f);

    public required Node giftBoxPanel;

    /// <summary>Its one prop is the gift box, which opens whenever it is switched on.</summary>
    public required ModelStand giftBoxStand;

    /// <summary>The prize's picture and text, which take the place of the opened box.</summary>
    public required Node prizeHolder;

    public required Image rewardImage;
    public required Label rewardTextLoc;
    public required Button continueButton;
    public required Button doubleUpButton;
    public required Button tripleUpButton;
    public required Sprite coinpouchTex;
    public required Sprite gemSingleTex;
    public required Sprite gemTripleTex;
    public required Sprite superBoostTex;
    public required Sprite helmetTex;
    public required Sprite bonusBlastTex;

    /// <summary>
    /// Null whenever no reward is on show, which TryGoBack and VideoWatched rely on.
    /// </summary>
    private Reward? myReward;
    private Tokens? myToken;
    /// <summary>
    /// The total over the payments of one showing: a box of 1 helmet with a tripling video goes 1,
    /// 2, 3.
    /// </summary>
    private int amountPaid;
    private bool filledCounter;

    public static VideoFreeRewardDecider Instance { get; private set; } = null!;

    private static NMenuManager Menus => NMenuManager.Instance;

    private Node giftBox => giftBoxStand.Set.GetBelow<AnimationEventHolder>()?.Node
        ?? throw new InvalidOperationException("The stand has no gift box.");

    public void Show()
    {
        Menus.uiCanvasCamera.Active = true;
        Menus.HideMenuTopOfStack(_pop: false);
        MenuTopBar.Instance.SetInteractible(false);

        var reward = myReward = GetVideoReward();
        // Drawn once and kept, so a further video pays into the same counter.
        myToken = reward.type == RewardType.CharToken ? CardRewardsManager.Instance.GetRandomTokenReward().token : null;
        amountPaid = 0;
        filledCounter = false;
        SetReward(reward);

        if (reward.buttonSpriteType == SpriteType.GiftBox)
        {
            OpenGiftBox();
            return;
        }

        // Only coins and gems are scheduled outside a gift box, so two pictures are enough.
        var picture = reward.type == RewardType.Coins ? KRMsgBox.Instance.coinsSprite : KRMsgBox.Instance.gemsSprite;
        KRMsgBox.ShowReward(picture, reward.rewardAmount, _ => Hide());
    }

    public void FinishBoxAnimation() => StartRoutine(Reveal());

    /// <summary>
    /// Takes the back key while a reward is on show, as Continue once that is offered. False at any other time.
    /// </summary>
    public bool TryGoBack()
    {
        if (myReward is null)
            return false;
        if (continueButton.Node.ActiveInScene)
            Hide();
        return true;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        // The day is settled first, since GetVideoReward picks by RewardDay and RewardNumber.
        CheckResetRewardDay();
        continueButton.Clicked += Hide;
        doubleUpButton.Clicked += ShowVideo;
        tripleUpButton.Clicked += ShowVideo;
    }

    protected override void OnPauseChanged(bool paused)
    {
        // Moves the mark that CheckResetRewardDay compares with to the time of leaving: after a
        // pause at 22:00, a start at 08:00 the next day counts a new day.
        if (paused)
            LastRewardDay = GameData.DateTimeNow;
    }

    private static string GetRewardName(Reward reward) => reward.type switch
    {
        RewardType.Gems => "Gems",
        RewardType.SuperBoost => "Super Boosts",
        RewardType.Helmet => "Helmets",
        RewardType.BonusBlast => "Bonus Blast",
        _ => "Coins",
    };

    private Sprite GetRewardTexture(Reward reward) => reward.type switch
    {
        RewardType.Gems => reward.rewardAmount > 1 ? gemTripleTex : gemSingleTex,
        RewardType.SuperBoost => superBoostTex,
        RewardType.Helmet => helmetTex,
        RewardType.BonusBlast => bonusBlastTex,
        _ => coinpouchTex,
    };

    /// <summary>Pays the reward once, and announces all that it has paid so far.</summary>
    private void SetReward(Reward reward)
    {
        if (reward.Payout is { } payout)
        {
            payout.Pay();
            amountPaid += payout.Amount;
        }
        else if (myToken is { CanReceive: true })
        {
            // Worked out per payment, so TokenMod counts again with a further video: 2 tokens and
            // a TokenMod of 1 pay 3, then 6 in all while the counter has room.
            var tokens = reward.rewardAmount + MenuMysteryCard.TokenMod;
            myToken.CurrentTokens += tokens;
            amountPaid += tokens;
            filledCounter = myToken.IsFull;
        }

        rewardImage.Sprite = myToken?.TokenSprite ?? GetRewardTexture(reward);
        rewardTextLoc.Text = $"You Won:\nx{amountPaid} {myToken?.OwnerName ?? GetRewardName(reward)}";
    }

    private void OpenGiftBox()
    {
        prizeHolder.Active = continueButton.Node.Active = false;
        HideVideoOffers();
        giftBoxPanel.Active = true;
        giftBox.Active = true;
    }

    private IEnumerator Reveal()
    {
        giftBox.Active = false;
        prizeHolder.Active = true;
        yield return RevealStep;

        // The offer needs a counter with room, or no counter at all; a null myToken passes the
        // first test.
        if (myToken is not { CanReceive: false } && myReward is { canDoubleUp: true } or { canTripleUp: true })
        {
            (myReward.canTripleUp ? tripleUpButton : doubleUpButton).Node.Active = true;
            yield return RevealStep;
        }

        continueButton.Node.Active = true;
    }

    private void HideVideoOffers() => doubleUpButton.Node.Active = tripleUpButton.Node.Active = false;

    private void ShowVideo()
    {
        HideVideoOffers();
        KRAdMobManager.Rewarded.Show("FreeRandomReward", VideoWatched, () => KRMsgBox.ShowAdFailedMessage());
    }

    private void VideoWatched()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "MainMenuFreeRewardDoubleUp");
        if (myReward is not { } reward)
            return;

        // Show has paid once already, so a double needs one more payment and a triple two.
        SetReward(reward);
        if (reward.canTripleUp)
            SetReward(reward);
    }

    private void Hide()
    {
        // Kept before the fields are cleared, because the unlock screen comes last.
        var unlocked = filledCounter ? myToken : null;
        (myReward, myToken) = (null, null);
        giftBoxPanel.Active = false;
        MenuTopBar.Instance.SetInteractible(true);

        // The check comes after the count and before the new mark. A new day resets the count to
        // 0, and marking first would make the check compare the present with itself and find no
        // new day.
        RewardNumber++;
        CheckResetRewardDay();
        LastRewardDay = GameData.DateTimeNow;

        Menus.menuMain2.FreeVideoRewardIconUpdate();
        if (unlocked is not null)
            Menus.DisplayMenuCardCharacterUnlock(unlocked.Token);
        else
            Menus.TopMenu?.Show(_animate: true);
    }
}
