/*
 * Keeps four mission slots: easy, medium, hard and one of random difficulty. Saved types and a
 * saved difficulty say what each slot holds, and Bind turns them into the shared Data objects of
 * missionList. LoadAll has to run before progress counts; then AddProgressToMission advances
 * matching missions, ResetMissions drops unfinished progress and GenerateNewMission refills a
 * slot. Data saves completion itself, while progress stays in memory.
 */
namespace Velorix.Game;

/// <summary>The four missions on offer, each to be met within one run, and the career rank that they raise.</summary>
public static partial class Mission
{
    public const int SlotCount = 4;

    private const int RandomSlot = SlotCount - 1;

    private static readonly KRSaveBool hasCreatedMissions = new("MissionsCreated", false);
    private static readonly KRSaveEnum<Type> currentEasyMission = new("CurrentEasyMission");
    private static readonly KRSaveEnum<Type> currentMediumMission = new("CurrentMediumMission");
    private static readonly KRSaveEnum<Type> currentHardMission = new("CurrentHardMission");
    private static readonly KRSaveEnum<Type> currentRandomMissionType = new("CurrentRandMissionType");
    private static readonly KRSaveEnum<Difficulty> currentRandomMissionDiff = new("CurrentRandMissionDiff");

    /// <summary>
    /// In slot order, and declared after the four fields, because static initialisers run in
    /// textual order and would otherwise collect nulls.
    /// </summary>
    private static readonly KRSaveEnum<Type>[] savedTypes =
        [currentEasyMission, currentMediumMission, currentHardMission, currentRandomMissionType];

    private static readonly Data[] slots = [Data.Empty, Data.Empty, Data.Empty, Data.Empty];

    static Mission() => KRSaveUtility.ResetIsLoaded += ForgetAllProgress;

    public static bool HasUnclaimedMission => Array.Exists(LoadedSlots, mission => mission.Completed);

    public static bool CompletedAllMissions => Array.TrueForAll(LoadedSlots, mission => mission.Completed);

    private static Data[] LoadedSlots
    {
        get
        {
            // LoadAll binds all four slots in one pass, so the first is tested for the rest.
            if (slots[0].IsEmpty())
                LoadAll();
            return slots;
        }
    }

    public static void LoadAll()
    {
        var isFirstTime = !hasCreatedMissions.Value;
        if (isFirstTime)
            SeedSlots();
        // Has to precede Bind, which reads the saved types.
        RepairClashesWithEasySlot();
        for (var slot = 0; slot < SlotCount; slot++)
            Bind(slot);
        if (!isFirstTime)
            return;

        hasCreatedMissions.Value = true;
        foreach (var mission in slots)
            LogMissionAction(MissionAction.Started, mission);
    }

    public static void SaveAll()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // An empty slot carries the default type, RunDistance, which would overwrite the
            // player's saved one.
            if (!slots[slot].IsEmpty())
                savedTypes[slot].Value = slots[slot].missionType;
        }
        if (!slots[RandomSlot].IsEmpty())
            currentRandomMissionDiff.Value = slots[RandomSlot].difficulty;
    }

    /// <summary>
    /// The Progress setter caps and completes the mission, so 19 of 20 jumps plus 3 is stored as
    /// 20. Before LoadAll the slots are empty and nothing is counted.
    /// </summary>
    public static void AddProgressToMission(Type _missionType, float _progress)
    {
        foreach (var mission in slots)
        {
            if (mission.missionType == _missionType && IsUnderWay(mission))
                mission.Progress += _progress;
        }
    }

    /// <summary>Drops the progress of unfinished missions; completed ones wait for their claim.</summary>
    public static void ResetMissions()
    {
        foreach (var mission in slots)
        {
            // Writing 0 to a completed mission would clear its saved completion, as the setter
            // keeps Completed in step with the goal.
            if (IsUnderWay(mission))
                mission.Progress = 0;
        }
    }

    /// <summary>Slots 0 to 2 are the easy, medium and hard mission; any other index is the one of random difficulty.</summary>
    public static Data GetMissionDataForIndex(int _index) => slots[SlotFor(_index)];

    /// <summary>Refills a slot with a type that no other slot has, which may be the one it had.</summary>
    public static void GenerateNewMission(int _index)
    {
        var slot = SlotFor(_index);
        var others = savedTypes.Where((_, index) => index != slot).Select(saved => saved.Value).ToArray();
        savedTypes[slot].Value = GenerateNewMission(others[0], others[1], others[2]);
        if (slot == RandomSlot)
            currentRandomMissionDiff.Value = (Difficulty)Rng.Range(0, DifficultyCount);

        // Comes after the saved values are written, since it reads them.
        Bind(slot);
        // The table object is reused, so a mission dealt before may still be marked completed.
        slots[slot].Reset();
        LogMissionAction(MissionAction.Started, slots[slot]);
        SaveAll();
    }

    public static Type GenerateNewMission(Type _toAvoidA, Type _toAvoidB, Type _toAvoidC)
    {
        Type drawn;
        // At most three of the ten types are barred, so at least seven can end the loop.
        do
            drawn = (Type)Rng.Range(0, missionList.Length);
        while (drawn == _toAvoidA || drawn == _toAvoidB || drawn == _toAvoidC);
        return drawn;
    }

    public static void LogMissionAction(MissionAction _action, Data? _missionData)
    {
        if (_missionData is null || _missionData.IsEmpty())
            return;
        KRFirebaseManager.Analytics.LogEvent("Mission",
        [
            new KRAnalyticsParameter("action", _action.ToString()),
            new KRAnalyticsParameter("value", $"NewMission{_missionData.missionId}"),
        ]);
    }

    private static int SlotFor(int index) => index is >= 0 and < RandomSlot ? index : RandomSlot;

    /// <summary>
    /// An empty slot has the type RunDistance and must not count as that mission. A completed one
    /// loaded from the save starts at progress 0, so adding to it would mark it unfinished.
    /// </summary>
    private static bool IsUnderWay(Data mission) => !mission.IsEmpty() && !mission.Completed;

    /// <summary>
    /// For slots 0 to 2 the slot number is the difficulty, so slot 1 is Medium.
    /// </summary>
    private static void Bind(int slot) =>
        slots[slot] = Find(savedTypes[slot].Value, slot == RandomSlot ? currentRandomMissionDiff.Value : (Difficulty)slot);

    /// <summary>
    /// The four types differ, so the repair that follows changes nothing.
    /// </summary>
    private static void SeedSlots()
    {
        currentEasyMission.Value = Type.RunDistance;
        currentMediumMission.Value = Type.Jump;
        currentHardMission.Value = Type.RunForSeconds;
        currentRandomMissionType.Value = Type.PickupWithMagnets;
        currentRandomMissionDiff.Value = Difficulty.Easy;
    }

    // A lost saved type reads as the first of the enumeration, so this is the clash that damage causes.
    private static void RepairClashesWithEasySlot()
    {
        var easy = currentEasyMission.Value;
        if (currentMediumMission.Value == easy)
            currentMediumMission.Value = Type.Jump;
        if (currentHardMission.Value == easy)
            currentHardMission.Value = Type.CollectCoins;
        if (currentRandomMissionType.Value == easy)
        {
            // The type and difficulty are replaced together, giving the 30-second run.
            currentRandomMissionType.Value = Type.RunForSeconds;
            currentRandomMissionDiff.Value = Difficulty.Easy;
        }
    }

    // A claimed mission stays at its goal in memory, and would complete at once if the new player were dealt it.
    private static void ForgetAllProgress()
    {
        // Covers the whole table, not just the slots. ForgetProgress leaves the saved completion
        // alone, which the Progress setter could rewrite.
        foreach (var mission in missionList.SelectMany(difficulties => difficulties))
            mission.ForgetProgress();
    }
}
