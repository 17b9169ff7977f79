namespace Velorix.Game;

/// <summary>Thursday: a video buys one run with a rider whom the player does not own.</summary>
public sealed class TryoutThursdays : IDailyEvent
{
    private const string Placement = "TryoutThursday";

    private static readonly KRSaveInt lastDrawDay = new("DailyEventPreThursdayDay", 0);
    private static readonly KRSaveInt drawnRiderId = new("DailyEventPrevTryout", -1);
    private static readonly KRSaveBool triedCharacter = new("TryoutThursdayTriedCharacter", false);
    private static readonly KRSaveBool shownFinishedOnDeath = new("TryoutThursdayShownFinishedOnDeath", false);

    private bool watchingAdvert;

    /// <summary>Whether the try-out run has been given.</summary>
    public static bool TriedCharacter
    {
        get => triedCharacter.Value;
        set => triedCharacter.Value = value;
    }

    /// <summary>Whether the try-out has been wound up after its run. Setting it takes the rider back.</summary>
    public static bool ShownFinishedOnDeath
    {
        get => shownFinishedOnDeath.Value;
        set
        {
            if (value)
                TakeBackRider();
            shownFinishedOnDeath.Value = value;
        }
    }

    /// <summary>The id of the try-out rider; -1 before the first is drawn.</summary>
    public static int CharacterToUse => drawnRiderId.Value;

    public string Title => "Tryout Thursday";

    public string DefinitionTitle => (TriedCharacter ? "Unlock " : "Play As ") + Rider?.name;

    public string Definition =>
        TriedCharacter ? $"Your time with {Rider?.name} has run out! Go unlock now!" : "Locked character available for 1 run";

    public Node IconSet
    {
        get
        {
            WeekdayMenus.Popup.MakeCharacter(CharacterToUse, Day);
            return WeekdayMenus.View.tryoutThursdaySet;
        }
    }

    public DayOfWeek Day => DayOfWeek.Thursday;

    public string ButtonText => TriedCharacter ? "Unlock" : "Try!";

    private static CharacterData.Data? Rider => CharacterData.GetDataForID(CharacterToUse);

    /// <summary>Draws a new try-out rider: a locked, ordinary one if there is any.</summary>
    public static void GetUnownedCharacter()
    {
        // Once another is drawn, nothing would remember that the last one was only on loan.
        TakeBackRider();
        var riders = CharacterData.Instance.characterDataList;
        var candidates = riders.Where(rider => !rider.IsUnlocked(0) && !rider.isSpecial).ToList();
        if (candidates.Count == 0)
            candidates.AddRange(riders);

        // The last candidate is drawn only when there is no other.
        drawnRiderId.Value = candidates[Rng.Range(0, candidates.Count - 1)].characterId;
    }

    /// <summary>Ends the loan: if the selected rider is the try-out rider and still locked, selects the starter rider.</summary>
    public static void TakeBackRider()
    {
        if (SaveData.CharacterSelected != CharacterToUse || Rider?.IsUnlocked(0) != false)
            return;
        var ownsBoy = CharacterData.Require(DravCharacterBikeIds.DravBoy).IsUnlocked(0);
        Select(ownsBoy ? DravCharacterBikeIds.DravBoy : DravCharacterBikeIds.DravGirl);
    }

    public void GetItNow()
    {
        if (TriedCharacter)
        {
            TakeBackRider();
            NMenuManager.Instance.DisplayCharacterSelect(CharacterToUse);
            NMenuManager.Instance.EndGame();
        }
        else if (!watchingAdvert)
        {
            watchingAdvert = true;
            KRAdMobManager.Rewarded.Show(Placement, OnVideoCompleted, OnVideoFailed);
        }
    }

    public void InitialSetup()
    {
        var today = GameData.DateTimeNow.Day;
        if (lastDrawDay.Value == today && Rider is { isSpecial: false })
            return;

        lastDrawDay.Value = today;
        TriedCharacter = false;
        ShownFinishedOnDeath = false;
        GetUnownedCharacter();
        SaveData.SaveAll();
    }

    public void RemoveBonus() => TakeBackRider();

    private static void Select(int riderId)
    {
        SaveData.CharacterSelected = riderId;
        SaveData.CharacterCostumeSelected = 0;
    }

    private void OnVideoCompleted()
    {
        if (!watchingAdvert)
            return;
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", Placement);
        watchingAdvert = false;
        Select(CharacterToUse);
        NMenuManager.Instance.PopMenu(_showNextMenu: false);
        NMenuManager.Instance.PlayGame();
        TriedCharacter = true;
    }

    private void OnVideoFailed()
    {
        if (!watchingAdvert)
            return;
        MenuAdverts.ReportFailedVideo();
        watchingAdvert = false;
    }
}
