/*
 * Holds one-way markers and two counters that outlast a run, each under its own key and reached
 * through a property that only passes the value on. Nothing here sets a marker by itself or stops
 * it from being set back; the code that notices the moment assigns it. Most flags start as false
 * and turn true, but two start as true, so look at the default before testing one. DeleteAll sends
 * them back to these defaults.
 */
namespace Velorix.Game;

// What the player has seen or done at least once.
public static partial class SaveData
{
    /// <summary>
    /// The suffix is part of the key, so changing it starts a fresh flag: it reads false even for a
    /// player who has closed the dropdown under the present key.
    /// </summary>
    private static readonly KRSaveBool closedNewCharsDropdown = new("ClosedNewCharsDropdown_Kavra+Ziruzo", false);
    private static readonly KRSaveBool collectionMenuOpened = new(Scrambled("CollectionMenuOpened"), false);
    /// <summary>
    /// Starts as true, so a new player has the tag until someone stores false. KRSaveBool takes
    /// only a stored 1 as true; the default serves a missing key and not an odd number, so a stored
    /// 7 reads as false.
    /// </summary>
    private static readonly KRSaveBool showingNewDailyMissionTag = new(Scrambled("ShowingNewDailyMissionTag"), true);
    /// <summary>
    /// The key is shorter than the field's name. Keep the text as it is when renaming, or finished
    /// tutorials would read as not done.
    /// </summary>
    private static readonly KRSaveBool completedTutorial = new(Scrambled("CompTut"), false);
    private static readonly KRSaveBool completedOnboarding = new(Scrambled("CompletedOnboarding"), false);
    private static readonly KRSaveBool firstMagnet = new("FirstMagnet", false);
    private static readonly KRSaveBool firstScoreMulti = new("FirstScoreMulti", false);
    private static readonly KRSaveBool firstDoubleJump = new("FirstDoubleJump", false);
    private static readonly KRSaveBool firstRocket = new("FirstRocket", false);
    /// <summary>
    /// Runs the other way from the neighbouring First flags: true is the state before anything is
    /// stored, and false has to be written once the first opening is over.
    /// </summary>
    private static readonly KRSaveBool firstOpen = new("FirstOpen", true);
    private static readonly KRSaveBool hasLoggedRam = new("HasLoggedRam", false);
    private static readonly KRSaveBool beenOnHill = new(Scrambled("BeenOnHill"), false);
    private static readonly KRSaveBool glided = new(Scrambled("Glided"), false);
    /// <summary>
    /// The key's text suggests the opposite sense, but the value follows the property: false with
    /// nothing stored, true once the player has played.
    /// </summary>
    private static readonly KRSaveBool playedBefore = new(Scrambled("FirstPlay"), false);
    private static readonly KRSaveBool revived = new(Scrambled("Revived"), false);
    /// <summary>
    /// Callers count by reading, adding and assigning. Reading the store limits the number to
    /// between 0 and 2,000,000,000, which leaves 147,483,647 before an int overflows.
    /// </summary>
    private static readonly KRSaveInt stuntModeSectionsEntered = new("StuntModeSectionsEntered", 0);
    private static readonly KRSaveInt stuntModeRampsReached = new("StuntModeRampsReached", 0);

    public static bool ClosedNewCharsDropdown
    {
        get => closedNewCharsDropdown.Value;
        set => closedNewCharsDropdown.Value = value;
    }

    public static bool CollectionMenuOpened { get => collectionMenuOpened.Value; set => collectionMenuOpened.Value = value; }

    public static bool ShowingNewDailyMissionTag
    {
        get => showingNewDailyMissionTag.Value;
        set => showingNewDailyMissionTag.Value = value;
    }

    public static bool CompletedTutorial { get => completedTutorial.Value; set => completedTutorial.Value = value; }

    public static bool CompletedOnboarding { get => completedOnboarding.Value; set => completedOnboarding.Value = value; }

    public static bool FirstMagnet { get => firstMagnet.Value; set => firstMagnet.Value = value; }

    public static bool FirstScoreMulti { get => firstScoreMulti.Value; set => firstScoreMulti.Value = value; }

    public static bool FirstDoubleJump { get => firstDoubleJump.Value; set => firstDoubleJump.Value = value; }

    public static bool FirstRocket { get => firstRocket.Value; set => firstRocket.Value = value; }

    public static bool FirstOpen { get => firstOpen.Value; set => firstOpen.Value = value; }

    public static bool HasLoggedRam { get => hasLoggedRam.Value; set => hasLoggedRam.Value = value; }

    public static bool BeenOnHill { get => beenOnHill.Value; set => beenOnHill.Value = value; }

    public static bool Glided { get => glided.Value; set => glided.Value = value; }

    public static bool PlayedBefore { get => playedBefore.Value; set => playedBefore.Value = value; }

    public static bool Revived { get => revived.Value; set => revived.Value = value; }

    public static int StuntModeSectionsEntered
    {
        get => stuntModeSectionsEntered.Value;
        set => stuntModeSectionsEntered.Value = value;
    }

    public static int StuntModeRampsReached { get => stuntModeRampsReached.Value; set => stuntModeRampsReached.Value = value; }
}
