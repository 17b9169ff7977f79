namespace Velorix.Game;

/// <summary>The word of the day: its letters on the track, and the ladder of rewards for spelling it.</summary>
public sealed partial class DailyTaskManager : Component
{
    public Action? onWordReset;

    private readonly KRSaveString currentDailyWord = new("CurrentDailyWord", DrawWord());
    private readonly KRSaveString previousDailyWord = new("PreviousDailyWord", "");
    private readonly KRSaveInt currentRewardIndex = new("CurrentDailyRewardIndex", 0);
    private readonly KRSaveInt currentDailyWordIndex = new("CurrentDailyWordRewardProgress", 0);
    private readonly KRSaveDateTime midnight = new("LastDailyWordReset", Clock.Today.AddDays(-2));

    public static DailyTaskManager Instance { get; private set; } = null!;

    /// <summary>Today's word, drawn now if the day has changed; empty once claimed.</summary>
    public string CurrentWord
    {
        get
        {
            CheckForWordReset();
            return currentDailyWord.Value;
        }
        set => currentDailyWord.Value = value;
    }

    /// <summary>The letters collected so far; the whole word once claimed.</summary>
    public string ProgressWord => WordClaimed ? previousDailyWord.Value : currentDailyWord.Value[..LettersCollected];

    public bool WordClaimed => currentDailyWord.Value.Length == 0;

    public bool WordComplete => LettersCollected == currentDailyWord.Value.Length;

    /// <summary>The prize of today's word, before and after its claim.</summary>
    public DayData PrizeData =>
        dailyWordRewards[Math.Clamp(WordClaimed ? currentRewardIndex.Value - 1 : NextStep, 0, dailyWordRewards.Count - 1)];

    private int LettersCollected => Math.Clamp(currentDailyWordIndex.Value, 0, currentDailyWord.Value.Length);

    private int NextStep => currentRewardIndex.Value < dailyWordRewards.Count ? currentRewardIndex.Value : 0;

    public static void AwardDailyWordPrizes(DayData _prize)
    {
        foreach (var payout in _prize.Payouts)
            payout.Pay();
    }

    /// <summary>On another day of the month, pays a word left unclaimed and draws a new one.</summary>
    public bool CheckForWordReset()
    {
        var now = GameData.DateTimeNow;
        if (now.Day == midnight.Value.Day)
            return false;

        ClaimWordReward();
        SaveData.ShowingNewDailyMissionTag = true;
        currentDailyWord.Value = DrawWord();
        currentDailyWordIndex.Value = 0;
        midnight.Value = now.Date;
        SaveData.SaveAll();
        onWordReset?.Invoke();
        return true;
    }

    public void ClaimWordReward()
    {
        if (WordClaimed || !WordComplete)
            return;

        var prize = PrizeData;
        previousDailyWord.Value = currentDailyWord.Value;
        currentDailyWord.Value = "";
        currentRewardIndex.Value = NextStep + 1;
        AwardDailyWordPrizes(prize);
        SaveData.SaveAll();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => CheckForWordReset();

    private static string DrawWord() => words[Rng.Range(0, words.Count)];
}
