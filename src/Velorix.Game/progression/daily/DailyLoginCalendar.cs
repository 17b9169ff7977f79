namespace Velorix.Game;

/// <summary>Seven rewards, one for each day on which the player comes back. A missed day costs nothing.</summary>
public static class DailyLoginCalendar
{
    private static readonly KRSaveInt dailyLoginRewardIndex = new("DailyLoginRewardIndex", 0);
    private static readonly KRSaveDateTime dailyLoginLastClaim = new("DailyLoginLastSave", Clock.Today.AddDays(-2));

    /// <summary>The day to claim next, from 0; one past the last until the calendar restarts.</summary>
    public static int NextDay => dailyLoginRewardIndex.Value;

    public static bool ClaimedToday => dailyLoginLastClaim.Value.Day == GameData.DateTimeNow.Day;

    public static bool DailyLoginToClaim => NextDay >= 0 && !IsFinished && !ClaimedToday;

    private static bool IsFinished => NextDay >= DailyTaskManager.dailyLoginRewards.Count;

    /// <summary>Starts a finished calendar again, on any day but that of its last claim.</summary>
    public static void RestartIfFinished()
    {
        if (IsFinished && !ClaimedToday)
            dailyLoginRewardIndex.Value = 0;
    }

    /// <summary>Pays today's reward, if one waits, with flights that start at the day's picture.</summary>
    public static void Claim(Image origin)
    {
        if (!DailyLoginToClaim)
            return;

        var day = DailyTaskManager.dailyLoginRewards[NextDay];
        dailyLoginRewardIndex.Value++;
        dailyLoginLastClaim.Value = GameData.DateTimeNow.Date;
        DailyTaskManager.AwardDailyRewardPrizes(day, origin);
        SaveData.SaveAll();
    }
}
