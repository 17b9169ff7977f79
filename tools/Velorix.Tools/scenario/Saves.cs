namespace Velorix.Tools;

/// <summary>The saves from which scenarios and tours start.</summary>
public static class Saves
{
    public static void New()
    {
    }

    /// <summary>A player who is through the tutorial and the menu lessons, has been told of racing, and owns nothing yet.</summary>
    public static void Returning()
    {
        SaveData.FirstOpen = false;
        SaveData.PlayedBefore = true;
        SaveData.CompletedTutorial = true;
        SaveData.CompletedOnboarding = true;
        SaveData.Revived = true;
        SaveData.RunsDone = 5;
        SaveData.SavedNumberOfRuns = 5;
        SaveData.NumTimesPlayed = 3;
        SaveData.BestScore = 4200;
        SaveData.GameServicesSignInAvailable = SaveData.GameServicesAskedStatus.DoNotUse;
        MenuLevelEventPopup.HasSeenPromoPopup = true;
        SaveData.racingModeFirstUnlocked.Value = true;
        CharacterData.Require(0).UnlockAndSelect();
        BikeData.Require(0).UnlockAndSelect();
    }

    /// <summary>A returning player for whom the remote token event began today.</summary>
    public static void InRemoteEvent()
    {
        Returning();
        new KRSaveDateTime("NewVazudurozuStartDate").Value = Clock.Now.Date;
    }

    /// <summary>A returning player who can afford anything.</summary>
    public static void Wealthy()
    {
        Returning();
        SaveData.Coins = 9_999_999;
        SaveData.Gems = 9_999;
        SaveData.Helmet = 25;
        SaveData.DeathRocket = 25;
        SaveData.SuperBoost = 25;
    }

    /// <summary>A wealthy player who owns every rider and bike, with the longest score that a screen must fit.</summary>
    public static void Rich()
    {
        Wealthy();
        SaveData.BestScore = 99_999_999;
        SaveData.SkateParkUnlocked = true;
        foreach (var bike in BikeData.Instance.bikeDataList)
            bike.IsUnlocked = true;
        foreach (var rider in CharacterData.Instance.characterDataList)
        {
            for (var costume = 0; costume < rider.CharacterCostumes; costume++)
                rider.Unlock(costume);
        }
    }

    /// <summary>In a running game: completes every mission, today's word and a tier of every award, at a given rank.</summary>
    public static void MakeEverythingClaimable(int rank)
    {
        Mission.currentRank.Value = rank;
        Mission.CurrentXp = 60;
        for (var slot = 0; slot < Mission.SlotCount; slot++)
            Mission.AddProgressToMission(Mission.GetMissionDataForIndex(slot).missionType, float.MaxValue);
        while (!DailyTaskManager.Instance.WordComplete)
            DailyTaskManager.Instance.AwardLetter();
        AwardManager.Instance.MaxAllAwards();
    }
}
