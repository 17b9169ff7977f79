using System.Globalization;

namespace Velorix.Game;

/// <summary>
/// The end of a stunt game: pays its coins, shows the score and the best, places the best on the event's board in a
/// window of five rows, and offers a video that pays the coins again.
/// </summary>
public sealed class MenuMemoryMatchSummary : MiniGamePanel
{
    public const string DoubleCoinsPlacement = "MemoryMatchDoubleUp";

    private const string PlayerName = "ME";

    /// <summary>The board holds the player and at most this many opponents.</summary>
    private const int MostOpponents = 19;

    // Rows above the player's in the window, where there are enough places.
    private const int RowsAbove = 2;

    public required Button playButton;
    public required Button quitButton;
    public required Button doubleCoinsButton;
    public required EventLeaderboardPanel[] leaderboardPanels;
    public required Label scoreText;
    public required Label highscoreText;
    public required Label coinsCollectedText;
    public required Label helmetsText;
    public required Label coinsText;
    public required Label gemsText;

    /// <summary>The player's place on the board, from 0.</summary>
    public int place;


    /// <summary>
    /// The player's place among the opponents (best first): ahead of the first one that the high score equals or
    /// beats, and never past the last opponent on the board.
    /// </summary>
    public static int PlaceOf(float highscore, EventLeaderboardData.LeaderboardAi[] opponents)
    {
        var onBoard = Math.Min(opponents.Length, MostOpponents);
        var found = Array.FindIndex(opponents, 0, onBoard, opponent => opponent.score <= highscore);
        return found < 0 ? onBoard : found;
    }

    /// <summary>The first place that the window of rows shows, keeping the player in view and the window on the board.</summary>
    public static int FirstShown(int place, int places, int rows) => Math.Clamp(place - RowsAbove, 0, Math.Max(0, places - rows));

    public override void Show()
    {
        var coins = MemoryMatchController.Instance.coinsCollectedThisRun;
        coinsCollectedText.Text = $"<sprite=coin> {coins:N0}";
        scoreText.Text = TextCulture.WholeNumber(GameData.stuntMultiplier);
        var highscore = MemoryMatchLeaderboardData.Highscore;
        highscoreText.Text = TextCulture.WholeNumber(highscore);

        // The coins were owed as they landed; they are paid now.
        UnpaidEarnings.Pay(PayoutKind.Coins);
        FillRows(highscore);
        helmetsText.Text = TextCulture.WholeNumber(SaveData.Helmet);
        coinsText.Text = TextCulture.WholeNumber(SaveData.Coins);
        gemsText.Text = TextCulture.WholeNumber(SaveData.Gems);
        panel.Active = true;
    }

    /// <summary>Sets one row of the board: its rank counted from 1, whose it is, and its portrait.</summary>
    public void SetLeaderboardPanel(EventLeaderboardPanel _panel, int _index, bool _isMe, string _name, float _score, Sprite? _portrait)
    {
        _panel.SetUp(_index + 1, _isMe, _name, _score.ToString(CultureInfo.CurrentCulture), null);
        _panel.SetSprite(_portrait);
    }

    protected override void OnStart()
    {
        playButton.Clicked += OnPlayClicked;
        quitButton.Clicked += OnQuitClicked;
        doubleCoinsButton.Clicked += OnDoubleCoinsClicked;
    }

    private void FillRows(float highscore)
    {
        var data = MemoryMatchLeaderboardData.Instance;
        var opponents = MemoryMatchLeaderboardData.GetLeaderboardData().aiData;
        place = PlaceOf(highscore, opponents);
        var places = Math.Min(opponents.Length, MostOpponents) + 1;
        var first = FirstShown(place, places, leaderboardPanels.Length);
        for (var row = 0; row < leaderboardPanels.Length; row++)
        {
            var shown = first + row;
            var panel = leaderboardPanels[row];

            // A short board leaves the rows below its last place empty, and hidden.
            panel.Node.Active = shown < places;
            if (shown >= places)
                continue;
            if (shown == place)
            {
                SetLeaderboardPanel(panel, shown, true, PlayerName, highscore, data.meCharacterPortrait);
                continue;
            }

            var opponent = shown < place ? shown : shown - 1;
            var portrait = data.aiCharacterPortraits.Count > 0 ? data.aiCharacterPortraits.IndexOrClamped(opponent) : null;
            SetLeaderboardPanel(panel, shown, false, opponents[opponent].name, opponents[opponent].score, portrait);
        }
    }

    private void OnPlayClicked()
    {
        if (GameData.IsOnline)
            KRAdMobManager.Interstitial.Show();
        PlayAgain();
    }

    private void OnQuitClicked()
    {
        Hide();
        MemoryMatchMenuManager.Instance.StartRoutine(IQuit());
    }

    private static IEnumerator IQuit()
    {
        if (GameData.IsOnline)
            KRAdMobManager.Interstitial.Show();
        yield return Wait.Frame;
        yield return MenuAdverts.WaitForInterstitial();
        yield return Wait.Frame;
        MemoryMatchMenuManager.Instance.QuitToMainGame();
    }

    private void OnDoubleCoinsClicked() =>
        KRAdMobManager.Rewarded.Show(DoubleCoinsPlacement, () =>
        {
            UnpaidEarnings.Owe(Payout.Coins(MemoryMatchController.Instance.coinsCollectedThisRun));
            UnpaidEarnings.Pay(PayoutKind.Coins);
            PlayAgain();
        }, () => KRMsgBox.ShowAdFailedMessage());

    private static void PlayAgain()
    {
        MemoryMatchController.Instance.ResetGame();
        MemoryMatchMenuManager.Instance.ResetMenus();
    }
}
