/*
 * Settles a finished ride, then leads to the next level or out of the scene. Show stores the time,
 * ranks it, fills the table and pays the prize before the panel appears, so the buttons only
 * decide what follows. Coins from the video are owed when its reward arrives, counted up on screen
 * by the burst and paid when the burst ends, after which the next level starts by itself. Until
 * then, animating blocks the continue and quit buttons.
 */
using System.Globalization;

namespace Velorix.Game;

/// <summary>
/// The end of a ride: the time against the best and the level's opponents, a coin prize by place, and a video that
/// pays the prize again.
/// </summary>
public sealed class MenuDownhillSummary : MiniGamePanel
{
    public const string DoubleCoinsPlacement = "DownhillDoubleCoins";

    /// <summary>
    /// Times a row's burst coins this gives that row's prize, as in 6 * 50 = 300 for first place.
    /// The video pays by this product, so change the two together or it no longer doubles the
    /// prize.
    /// </summary>
    private const int CoinsPerBurstCoin = 50;
    private const float FinishDelay = 0.5f;
    private const string PlayerName = "ME";

    // Trophy, burst coins and prize by place; a place beyond the table takes its last row.
    private static readonly (int Trophy, int BurstCoins, int Prize, bool Lit)[] prizes =
        [(0, 6, 300, true), (1, 5, 250, true), (2, 4, 200, true), (2, 3, 150, false)];

    private static readonly Color UnplacedTrophy = new(0, 0, 0, 0.3f);

    public required Button quitButton;
    public required Button continueButton;
    public required Button doubleCoinsButton;
    public required Label helmetText;
    public required Label gemsText;
    public required Label coinsText;
    public required Label currentTimeText;
    public required Label bestTimeText;
    public required Label coinsCollectedText;
    public required Image trophyIcon;
    public required Sprite trophyGoldSprite;
    public required Sprite trophySilverSprite;
    public required Sprite trophyBronzeSprite;
    public required UIBurstParticles coinBurstParticles;
    public required EventLeaderboardPanel[] leaderboardPanels;

    /// <summary>
    /// The place counted from 0; it equals the number of opponents when the ride is slower than
    /// them all.
    /// </summary>
    public int rank;
    public int coinsCollected;
    public bool animating;

    private int shownCoins;

    /// <summary>Ends a ride: stores a better time, ranks it, and pays the prize of its place once.</summary>
    public override void Show()
    {
        var time = DownhillController.Instance.playTime;
        var level = DownhillController.SelectedLevel;
        DownhillLeaderboardData.PreviousLevel = level;
        currentTimeText.Text = MiniGameTime.Format(time);
        var best = DownhillLeaderboardData.GetHighscore(level);
        // NoTime is -1, below any real time, so without the first test a first ride would never be
        // stored.
        if (best == DownhillLeaderboardData.NoTime || time < best)
            DownhillLeaderboardData.SetHighscore(level, time);
        bestTimeText.Text = MiniGameTime.Format(DownhillLeaderboardData.GetHighscore(level));

        var opponents = DownhillLeaderboardData.GetLeaderboardData(level).aiData;
        // Needs the opponents fastest first. With scores 30, 35 and 40, a time of 35 gives rank 1,
        // and 41 finds none and becomes 3.
        rank = Array.FindIndex(opponents, opponent => opponent.score >= time);
        if (rank < 0)
            rank = opponents.Length;
        FillRows(opponents);

        var prize = prizes[Math.Min(rank, prizes.Length - 1)];
        trophyIcon.Sprite = prize.Trophy switch { 0 => trophyGoldSprite, 1 => trophySilverSprite, _ => trophyBronzeSprite };
        trophyIcon.Color = prize.Lit ? Color.White : UnplacedTrophy;
        coinsCollected = prize.Prize;
        coinBurstParticles.particleCount = prize.BurstCoins;
        coinsCollectedText.Text = $"<sprite=coin>{coinsCollected}";
        // Paid before the labels below read the balances.
        UnpaidEarnings.Owe(Payout.Coins(coinsCollected));
        UnpaidEarnings.Pay(PayoutKind.Coins);

        helmetText.Text = SaveData.Helmet.ToString("N0", CultureInfo.CurrentCulture);
        coinsText.Text = SaveData.Coins.ToString("N0", CultureInfo.CurrentCulture);
        gemsText.Text = SaveData.Gems.ToString("N0", CultureInfo.CurrentCulture);
        // A watched video hides this button, so each new summary has to bring it back.
        doubleCoinsButton.Node.Active = true;
        panel.Active = true;
    }

    protected override void OnStart()
    {
        quitButton.Clicked += OnQuitClicked;
        continueButton.Clicked += OnContinueClicked;
        doubleCoinsButton.Clicked += OnDoubleCoinsClicked;
        // The balance climbs as each coin lands; what they bring is owed from the end of the video, and paid at the end.
        coinBurstParticles.onParticleFinished += () =>
        {
            shownCoins += CoinsPerBurstCoin;
            coinsText.Text = shownCoins.ToString("N0", CultureInfo.CurrentCulture);
        };
        coinBurstParticles.onFinished += () =>
        {
            UnpaidEarnings.Pay(PayoutKind.Coins);
            // The saved balance replaces the running count, which was only for display.
            coinsText.Text = SaveData.Coins.ToString("N0", CultureInfo.CurrentCulture);
            StartRoutine(IDelayedFinish());
        };
    }

    // The ride takes the first place whose opponent is no faster, so a tie goes to the player.
    private void FillRows(EventLeaderboardData.LeaderboardAi[] opponents)
    {
        var portraits = DownhillLeaderboardData.Instance.aiCharacterPortraits;
        // Counts opponents while row counts places; they differ by one after the player's row.
        // With rank 1, the rows are opponent 0, the player, then opponent 1. Both rank and
        // currentTimeText must be set by now.
        var next = 0;
        for (var row = 0; row < leaderboardPanels.Length; row++)
        {
            var panel = leaderboardPanels[row];
            panel.Node.Active = row == rank || next < opponents.Length;
            if (row == rank)
            {
                panel.SetUp(row + 1, true, PlayerName, currentTimeText.Text, null);
                panel.SetSprite(DownhillLeaderboardData.Instance.meCharacterPortrait);
            }
            else if (next < opponents.Length)
            {
                var opponent = opponents[next];
                panel.SetUp(row + 1, false, opponent.name, MiniGameTime.Format(opponent.score), null);
                panel.SetSprite(portraits.Count > 0 ? portraits[Math.Min(next, portraits.Count - 1)] : null);
                next++;
            }
        }
    }

    private void OnDoubleCoinsClicked() =>
        KRAdMobManager.Rewarded.Show(DoubleCoinsPlacement, () =>
        {
            // Runs only on the reward. The debt must be booked before the burst, whose end pays
            // it; second place owes 5 * 50 = 250.
            doubleCoinsButton.Node.Active = false;
            animating = true;
            shownCoins = SaveData.Coins;
            UnpaidEarnings.Owe(Payout.Coins(coinBurstParticles.particleCount * CoinsPerBurstCoin));
            coinBurstParticles.Play();
        }, () => KRMsgBox.ShowAdFailedMessage());

    private IEnumerator IDelayedFinish()
    {
        yield return Wait.Seconds(FinishDelay);
        animating = false;
        NextLevel();
    }

    private void OnContinueClicked()
    {
        // The burst's end also calls NextLevel, so a click let through here could advance two
        // levels.
        if (animating)
            return;
        if (GameData.IsOnline)
            KRAdMobManager.Interstitial.Show();
        NextLevel();
    }

    private void OnQuitClicked()
    {
        if (animating)
            return;
        Hide();
        // Started on the manager, so that it does not depend on this panel, which has just been
        // hidden.
        DownhillMenuManager.Instance.StartRoutine(IQuit());
    }

    private static IEnumerator IQuit()
    {
        if (GameData.IsOnline)
            KRAdMobManager.Interstitial.Show();
        yield return Wait.Frame;
        // Holds back the exit until the wait for the advert is over; offline none is requested,
        // but the same steps run.
        yield return MenuAdverts.WaitForInterstitial();
        yield return Wait.Frame;
        DownhillMenuManager.Instance.QuitToMainGame();
    }

    private static void NextLevel()
    {
        var level = DownhillController.SelectedLevel + 1;
        // Wraps after the last level, so 0, 1, 2 leads back to 0. It is set before the resets so
        // that they can see the new level.
        DownhillLeaderboardData.selectedLevel = level >= DownhillLeaderboardData.Levels ? 0 : level;
        DownhillController.Instance.ResetGame();
        DownhillMenuManager.Instance.ResetMenus();
    }
}
