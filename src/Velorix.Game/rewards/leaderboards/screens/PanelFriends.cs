/*
 * Lists the friends with their progress and pays coins for a full set of runs. Init makes one row
 * per friend and keeps the pairs in collectPanelList, which the later steps work from. It needs
 * MenuScores.Instance, so that menu must be created first. SetUpPanels redraws and reorders the
 * rows on Show, after a claim, and when the game regains focus with this tab open.
 */
namespace Velorix.Game;

/// <summary>The tab with the riders who earn coins while the player is away.</summary>
public sealed partial class PanelFriends : IPanel, ICallToAction
{
    public const int CollectionReward = 200;
    public const int RunsPerReward = 50;

    public required Node tutorialPanel;
    public required Button tutorialCloseButton;
    public required CollectRewardPanel baseCollectPanel;

    private readonly List<(Char Friend, CollectRewardPanel Row)> collectPanelList = [];

    public int CallsToAction => collectPanelList.Count(entry => entry.Friend.CanClaim);

    public override void Init()
    {
        tutorialCloseButton.Clicked += CloseTutorialOnClick;
        MenuScores.Instance.GetFriendsCollectionAmount();
        foreach (var friend in MenuScores.Instance.characterFriendsArray)
        {
            var row = baseCollectPanel.Node.Spawn(baseCollectPanel.Node.Parent).Require<CollectRewardPanel>();
            // Each pass of the loop has its own friend and row, so every button claims for its own
            // friend.
            row.collectButton.Clicked += () => Claim(friend, row);
            collectPanelList.Add((friend, row));
        }

        baseCollectPanel.Node.Active = false;
    }

    public override void Show()
    {
        SetUpPanels();
        // The tutorial returns on each visit until it is closed with its own button, which sets
        // this flag.
        tutorialPanel.Active = !SaveData.CollectionMenuOpened;
        KRFirebaseManager.Analytics.LogPageView("MenuCollection");
        base.Show();
    }

    /// <summary>Refreshes the rows: riding friends first, the nearest to a reward on top, then the locked ones by name.</summary>
    public void SetUpPanels()
    {
        // The sort is stable, so friends with equal runs, such as two at the cap of 50, keep their
        // array order.
        var riding =
            collectPanelList.Where(entry => entry.Friend.IsUnlocked).OrderByDescending(entry => entry.Friend.RunsCompleted);
        var locked = collectPanelList.Where(entry => !entry.Friend.IsUnlocked).OrderBy(entry => entry.Friend.Rider.name);
        foreach (var (index, (friend, row)) in riding.Concat(locked).Index())
        {
            row.Show(friend);
            row.Node.SiblingIndex = index;
        }
    }

    private void CloseTutorialOnClick()
    {
        SaveData.CollectionMenuOpened = true;
        tutorialPanel.Active = false;
    }

    private void Claim(Char friend, CollectRewardPanel row)
    {
        if (!friend.CanClaim)
            return;
        // Paid before the reset, because ResetRuns redraws the rows and hides the button that the
        // burst is given.
        RewardBurst.PayCoins(row.collectButton.Node, CollectionReward);
        GameAudioController.PlayCoinPickUp();
        ResetRuns(friend);
    }

    private void ResetRuns(Char friend)
    {
        // Ride caps the runs at RunsPerReward, so going back to zero discards no surplus.
        friend.RunsCompleted = 0;
        SetUpPanels();
    }
}
