/*
 * Gives one rider an extra multiplier of 5 for the day. InitialSetup has to run first, because it
 * restores or draws the rider on which the texts, the picture, the button and RemoveBonus depend.
 * The draw is saved, so a restart on the same day keeps the rider, while the multiplier is set
 * again each time.
 */
namespace Velorix.Game;

/// <summary>Monday: one rider, drawn for the day, adds to the score multiplier.</summary>
public sealed class ManicMonday : IDailyEvent
{
    private const int multiplier = 5;
    private const int MostDraws = 10;

    /// <summary>
    /// Day of the month, 1 to 31, so the default 0 matches no day and the first start draws.
    /// </summary>
    private static readonly KRSaveInt lastDrawDay = new("DailyEventPreMondayDay", 0);
    private static readonly KRSaveInt drawnRiderId = new("DailyEventMondayRider", -1);

    private CharacterData.Data? characterToUse;

    public string Title => "Manic Monday!";

    public string DefinitionTitle => "Multiplier Madness!";

    public string Definition => $"+{multiplier} score multiplier to {characterToUse?.name ?? "Drav Boy"}";

    public Node IconSet
    {
        // Reading this also has the popup make the rider's model, so it is not a free lookup.
        get
        {
            WeekdayMenus.Popup.MakeCharacter(RiderId, Day);
            return WeekdayMenus.View.manicMondaySet;
        }
    }

    public DayOfWeek Day => DayOfWeek.Monday;

    public string ButtonText => OwnsRider ? "Equip & Run" : "Get It Now!";

    private int RiderId => characterToUse?.characterId ?? DravCharacterBikeIds.DravBoy;

    /// <summary>
    /// False until a rider is set, which makes the button lead to the character select.
    /// </summary>
    private bool OwnsRider => characterToUse?.IsUnlocked(0) ?? false;

    public void GetItNow()
    {
        if (!OwnsRider)
        {
            NMenuManager.Instance.DisplayCharacterSelect(RiderId);
            return;
        }
        SaveData.CharacterSelected = RiderId;
        SaveData.CharacterCostumeSelected = 0;
        NMenuManager.Instance.PopMenu();
    }

    public void InitialSetup()
    {
        var today = GameData.DateTimeNow.Day;
        characterToUse = lastDrawDay.Value == today ? CharacterData.GetDataForID(drawnRiderId.Value) : null;
        // Also reached when the saved id no longer yields a rider.
        if (characterToUse is null)
        {
            characterToUse = DrawRider();
            lastDrawDay.Value = today;
            drawnRiderId.Value = characterToUse.characterId;
            SaveData.SaveAll();
        }
        characterToUse.extraMultiplier = multiplier;
    }

    public void RemoveBonus() => characterToUse?.extraMultiplier = 0;

    private static CharacterData.Data DrawRider()
    {
        var riders = CharacterData.Instance.characterDataList;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            // The upper bound is exclusive, so every list index can be drawn.
            var rider = riders[Rng.Range(0, riders.Count)];
            if (rider.IsUnlocked(0) || CanBeWonToday(rider))
                return rider;
        }
        // After ten unsuitable draws the first rider is taken unchecked, which keeps the loop
        // bounded.
        return riders[0];
    }

    private static bool CanBeWonToday(CharacterData.Data rider) => rider.characterId switch
    {
        DravCharacterBikeIds.Cowboy => GameData.CowboyTime,
        DravCharacterBikeIds.Skeleton => GameData.HalloweenTime,
        DravCharacterBikeIds.Santa => GameData.ChristmasTime,
        _ => true,
    };
}
