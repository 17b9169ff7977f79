/*
 * Runs three side offers of the home screen. The free gift asks VideoFreeRewardDecider what is on
 * offer, shows a rewarded video and, once it has been watched, lets the decider present the
 * reward. The update prompt opens the store or is closed. The news of riders is a dropdown that
 * slides away and records that it was closed. BindOffers connects them all, together with the two
 * buttons of the collection event's popup.
 */
namespace Velorix.Game;

// The free gift for a video, the prompt to update, and the news of new riders.
public sealed partial class MenuMain2
{
    private const float DropdownTime = 0.2f;

    public required Button freeStuff;
    public required Image freeVideoRewardIcon;
    public required Label freeStuffAmount;
    public required Node freeVideoRewardAdIcon;

    /// <summary>Says what a gift box may hold before its video plays.</summary>
    public required Node freeStuffRewardsPanel;

    public required Button freeStuffRewardsPanelAdButton;
    public required Button freeStuffRewardsPanelClose;
    public required Node updateGamePopup;
    public required Button versionUpdateCloseButton;
    public required Button versionUpdateUpdateButton;
    public required Node newCharDropdown;
    public required Button newCharDropdownCloseButton;
    public required Button newCharDropdownOpenButton;

    private Vector3 newCharDropdownOrigPos;

    /// <summary>
    /// Worked out from the resting place and not from the current one, so closing twice ends at the
    /// same spot.
    /// </summary>
    private Vector3 NewCharDropdownHidden => newCharDropdownOrigPos + 2 * upOffset;

    public void FreeVideoRewardIconUpdate()
    {
        var reward = VideoFreeRewardDecider.Instance.GetVideoReward();
        var sprites = SpriteManager.Instance;
        // Null stands for a gift box, whose contents are not known by amount. The lines below then
        // show the box and "x1"; a coins reward of 500 shows the pouch and "x500".
        var currency = reward.buttonSpriteType switch
        {
            VideoFreeRewardDecider.SpriteType.GemsSingle => sprites.gemSingleSprite,
            VideoFreeRewardDecider.SpriteType.GemsMultiple => sprites.gemTripleSprite,
            VideoFreeRewardDecider.SpriteType.Coins => sprites.pouchCoinsSprite,
            _ => null,
        };

        // Set on each update, so the button goes when no video is ready.
        freeStuff.Node.Active = KRAdMobManager.Rewarded.IsReady();
        freeVideoRewardAdIcon.Active = currency is not null;
        freeVideoRewardIcon.Sprite = currency ?? sprites.giftBoxSprite;
        freeStuffAmount.Text = currency is null ? "x1" : $"x{reward.rewardAmount}";
    }

    public void FreeStuffOnClick()
    {
        if (animating)
            return;

        KRFirebaseManager.Analytics.LogEvent("HomeScreenVideo", "ClickedAd", "");
        var reward = VideoFreeRewardDecider.Instance.GetVideoReward();
        var isGiftBox = reward.buttonSpriteType == VideoFreeRewardDecider.SpriteType.GiftBox;
        // A gift box needs two clicks. The first turns the panel on and returns; the second, from
        // either button, finds it on, turns it off and goes on to the video. Other rewards keep
        // the panel off and play at once.
        freeStuffRewardsPanel.Active = isGiftBox && !freeStuffRewardsPanel.Active;
        if (freeStuffRewardsPanel.Active)
            return;

        // No slide runs here: the flag is borrowed to block the other buttons during the video.
        // Both callbacks have to clear it, or the menu would stay locked.
        animating = true;
        KRAdMobManager.Rewarded.Show("MainMenuFreeStuff", VideoShown, VideoFailed);
    }

    public void UpdateGameOnClick() => Platform.OpenLink(KRNativeManager.StoreLinkPrefix + Platform.Facts.PackageId);

    public void NewCharDropdownCloseOnClick()
    {
        // Saved before the slide starts, so the choice does not depend on the movement finishing.
        SaveData.ClosedNewCharsDropdown = true;
        KRIEnumUtility.Instance.TweenPosition(newCharDropdown, DropdownTime, NewCharDropdownHidden);
    }

    public void NewCharDropdownOpenOnClick()
    {
        // Following the news also counts as closing it, so the dropdown is not left open behind
        // the next menu.
        NewCharDropdownCloseOnClick();
        Menus.DisplayCharacterSelect(DravCharacterBikeIds.Kavra);
    }

    private void BindOffers()
    {
        freeStuff.Clicked += FreeStuffOnClick;
        freeStuffRewardsPanelAdButton.Clicked += FreeStuffOnClick;
        freeStuffRewardsPanelClose.Clicked += () => freeStuffRewardsPanel.Active = false;
        versionUpdateUpdateButton.Clicked += UpdateGameOnClick;
        versionUpdateCloseButton.Clicked += () => updateGamePopup.Active = false;
        newCharDropdownCloseButton.Clicked += NewCharDropdownCloseOnClick;
        newCharDropdownOpenButton.Clicked += NewCharDropdownOpenOnClick;
        // Both popup buttons close it as an exit; the flag alone decides whether the event shop
        // follows.
        vazudurozuPopupGoButton.Clicked += () => StartExit(CloseCollectionEventPopup(_showEventShop: true));
        vazudurozuPopupCloseButton.Clicked += () => StartExit(CloseCollectionEventPopup(_showEventShop: false));
    }

    private void VideoShown()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "MainMenuFreeReward");
        // The lock is lifted before the reward is shown, so the menu can be used again whatever
        // the reward opens.
        animating = false;
        VideoFreeRewardDecider.Instance.Show();
    }

    private void VideoFailed()
    {
        MenuAdverts.ReportFailedVideo();
        // A failed video gives no reward but lifts the lock, so the player can try again.
        animating = false;
    }
}
