/*
 * Stores what the player has picked, how far the power-ups are upgraded, and the scores and
 * counters of past runs. The properties hand values to and from their entries without comparing
 * them, so a caller must decide whether a record is beaten before assigning it. Limits belong to
 * the entries: they are applied when a number is read from the store, while writing puts down the
 * number as given. BestScore is the exception among the setters, as it first passes the old best
 * to the leaderboard.
 */
namespace Velorix.Game;

// The player's choices, upgrades, records and counts.
public static partial class SaveData
{
    /// <summary>More than any run can leave waiting. Each of them is a screen to sit through.</summary>
    private const int MostUnopenedCards = 30;

    /// <summary>
    /// The four selections are limited below by 0 but have no upper limit tied to the number of
    /// items, so a reader that uses one as an index has to check it against its own list.
    /// </summary>
    private static readonly KRSaveInt bikeSelected = new("BikeSelected", 0);
    private static readonly KRSaveInt characterCostumeSelected = new("CharacterCostumeSelected", 0);
    private static readonly KRSaveInt characterSelected = new("CharacterSelected", 0);
    private static readonly KRSaveInt gliderSelected = new("GliderSelected", 0);
    private static readonly KRSaveInt bestScore = new("BestScore", 0);
    private static readonly KRSaveInt furthestDistance = new("FurthestDistance", 0);
    private static readonly KRSaveInt mostCoins = new("MostCoins", 0);
    private static readonly KRSaveInt weeklyBestScore = new("WeeklyBestScore", 0);
    /// <summary>
    /// An ordinary count and not a KRSaveInt.Balance, so a negative number in the store reads as 0
    /// where a balance would keep it.
    /// </summary>
    private static readonly KRSaveInt totalCoins = new("TotalCoins", 0);
    private static readonly KRSaveInt totalDistance = new("TotalDistance", 0);
    private static readonly KRSaveInt runsDone = new("RunsDone", 0);
    /// <summary>
    /// One of three separate run counters, with RunsDone and NumTimesPlayed. Raising one does not
    /// raise the others, and the capitals in this key must stay.
    /// </summary>
    private static readonly KRSaveInt savedNumberOfRuns = new("SAVEDNUMBEROFRUNS", 0);
    private static readonly KRSaveInt numTimesPlayed = new("TimesPlayed", 0);
    /// <summary>
    /// The level may equal the number of prices: with 5 prices it runs from 0 to 5, and a stored 9
    /// reads as 5. At the top level there is no price at that index, so look one up only while the
    /// level is below the length. Shortening a price list lowers what existing saves read.
    /// </summary>
    private static readonly KRSaveInt doubleJump = new("DoubleJump", 0) { Most = GameConstants.DoubleJumpPrices.Length };
    /// <summary>
    /// The upgrade level, under a key of its own; which glider is in use is kept by gliderSelected.
    /// </summary>
    private static readonly KRSaveInt glider = new("GliderLevel", 0) { Most = GameConstants.GliderPrices.Length };
    private static readonly KRSaveInt magnet = new("Magnet", 0) { Most = GameConstants.MagnetPrices.Length };
    private static readonly KRSaveInt rocketPowerup = new("RocketPowerup", 0) { Most = GameConstants.RocketPowerupPrices.Length };
    private static readonly KRSaveInt scoreDoubler = new("ScoreDoubler", 0) { Most = GameConstants.ScoreDoublerPrices.Length };
    private static readonly KRSaveBool skateParkUnlocked = new("SkateParkUnlocked", false);
    private static readonly KRSaveInt deathsSinceDoubleClaim = new("DeathsSinceDoubleClaim", 0);
    /// <summary>
    /// A stored 500 reads as 30 and a stored -2 as 0, so a damaged number cannot line up hundreds
    /// of cards.
    /// </summary>
    private static readonly KRSaveInt unopenedMysteryCards =
        new(Scrambled("UnopenedMysteryCards"), 0) { Most = MostUnopenedCards };
    private static readonly KRSaveInt deathsSinceRatePrompt = new("DeathsSinceRatePrompt", 0);

    public static int BikeSelected { get => bikeSelected.Value; set => bikeSelected.Value = value; }

    public static int CharacterCostumeSelected
    {
        get => characterCostumeSelected.Value;
        set => characterCostumeSelected.Value = value;
    }

    public static int CharacterSelected { get => characterSelected.Value; set => characterSelected.Value = value; }

    public static int GliderSelected { get => gliderSelected.Value; set => gliderSelected.Value = value; }

    public static int FurthestDistance { get => furthestDistance.Value; set => furthestDistance.Value = value; }

    public static int MostCoins { get => mostCoins.Value; set => mostCoins.Value = value; }

    /// <summary>
    /// Separate from BestScore: assigning either leaves the other as it was.
    /// </summary>
    public static int WeeklyBestScore { get => weeklyBestScore.Value; set => weeklyBestScore.Value = value; }

    public static int TotalCoins { get => totalCoins.Value; set => totalCoins.Value = value; }

    public static int TotalDistance { get => totalDistance.Value; set => totalDistance.Value = value; }

    public static int RunsDone { get => runsDone.Value; set => runsDone.Value = value; }

    public static int SavedNumberOfRuns { get => savedNumberOfRuns.Value; set => savedNumberOfRuns.Value = value; }

    public static int NumTimesPlayed { get => numTimesPlayed.Value; set => numTimesPlayed.Value = value; }

    public static int DoubleJump { get => doubleJump.Value; set => doubleJump.Value = value; }

    public static int Glider { get => glider.Value; set => glider.Value = value; }

    public static int Magnet { get => magnet.Value; set => magnet.Value = value; }

    public static int RocketPowerup { get => rocketPowerup.Value; set => rocketPowerup.Value = value; }

    public static int ScoreDoubler { get => scoreDoubler.Value; set => scoreDoubler.Value = value; }

    public static bool SkateParkUnlocked { get => skateParkUnlocked.Value; set => skateParkUnlocked.Value = value; }

    /// <summary>
    /// The two counters of deaths do not reset themselves; the caller that acts on one has to
    /// assign 0.
    /// </summary>
    public static int DeathsSinceDoubleClaim { get => deathsSinceDoubleClaim.Value; set => deathsSinceDoubleClaim.Value = value; }

    public static int UnopenedMysteryCards { get => unopenedMysteryCards.Value; set => unopenedMysteryCards.Value = value; }

    public static int DeathsSinceRatePrompt { get => deathsSinceRatePrompt.Value; set => deathsSinceRatePrompt.Value = value; }

    public static int BestScore
    {
        get => bestScore.Value;
        // Assign only a score that beats the old one, and only once. Going from 1200 to 1500
        // leaves MyLastScore at 1200; assigning 1500 again would make it 1500, and the panel would
        // lose the place to start from. With no leaderboard instance the score is just stored.
        set
        {
            // The high-score panel moves the player's row from the place of the old best.
            if (FakeLeaderboardManager.Instance is { } leaderboard)
                leaderboard.MyLastScore = bestScore.Value;
            // Has to follow the copy above, since this overwrites the old best.
            bestScore.Value = value;
        }
    }
}
