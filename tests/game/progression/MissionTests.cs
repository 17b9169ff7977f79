/*
 * Checks the mission slots, the experience ranks and the cost of the calls made during a run.
 * Progress goes in through AddProgressToMission, ResetMissions ends a run, and GenerateNewMission
 * refills a slot. Mission keeps its state in statics and in Prefs, so the tests run inside
 * RulesGame.Play and call LoadAll after they change the saves directly.
 */
namespace Velorix.Tests;

public class MissionTests
{
    /// <summary>
    /// The query is run anew each time it is read, so it shows the slots as they are at that
    /// moment.
    /// </summary>
    private static IEnumerable<Mission.Data> Slots =>
        Enumerable.Range(0, Mission.SlotCount).Select(Mission.GetMissionDataForIndex);

    [Fact]
    public void A_completed_mission_waits_across_runs_and_restarts_and_an_unfinished_one_starts_over()
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            Assert.Equal(
                ["Run for 100 metres", "Jump 30 times", "Run for 90 seconds", "Pick up 50 coins with magnets"],
                Slots.Select(Mission.GetNameForMission));
            Mission.AddProgressToMission(Mission.Type.RunDistance, 120);
            // The first 120 already completes the 100 metres. The second must neither raise the
            // progress above 100 nor log the completion again.
            Mission.AddProgressToMission(Mission.Type.RunDistance, 120);
            Mission.AddProgressToMission(Mission.Type.Jump, 29);
            Mission.ResetMissions();

            Assert.Equal([100, 0, 0, 0], Slots.Select(mission => mission.Progress));
            Assert.Equal(1, game.CountLogged("Completed"));
            Assert.Equal(1, Prefs.GetInt("Mission Masterprogress"));
        });
        RulesGame.Play(folder, "12/03/2026", game =>
        {
            Assert.Equal([true, false, false, false], Slots.Select(mission => mission.Completed));
            // Loading saved missions must not announce them as started anew.
            Assert.Equal(0, game.CountLogged("Started"));
        });
    }

    [Fact]
    public void A_refilled_slot_is_fresh_and_unlike_the_others() => RulesGame.Play(game =>
    {
        var dealt = new HashSet<int>();
        // Each slot is refilled 500 times, enough for the random draws to deal every one of the
        // thirty missions checked for at the end.
        for (var claim = 0; claim < 2000; claim++)
        {
            var slot = claim % Mission.SlotCount;
            Mission.GetMissionDataForIndex(slot).Progress = 1000;
            Mission.GenerateNewMission(slot);

            var mission = Mission.GetMissionDataForIndex(slot);
            dealt.Add(mission.missionId);
            Assert.Equal((false, 0), (mission.Completed, mission.Progress));
            // The first three slots each keep to their own difficulty, whose number equals the
            // slot; the last one may hold any.
            Assert.True(slot == 3 || (int)mission.difficulty == slot);
            Assert.Equal(Mission.SlotCount, Slots.DistinctBy(other => other.missionType).Count());
        }
        Assert.Equal(Enumerable.Range(1, 30), dealt.Order());
    });

    [Fact]
    public void Damaged_slots_are_repaired_and_deleted_data_leaves_no_progress() => RulesGame.Play(game =>
    {
        // The three kinds of damage are an unknown mission name, a missing entry and a difficulty
        // out of range. The cached save objects are then reset so that LoadAll reads the damaged
        // values.
        Prefs.SetString("CurrentMediumMission", "Swim");
        Prefs.Delete("CurrentHardMission");
        Prefs.SetString("CurrentRandMissionDiff", "7");
        KRSaveUtility.ResetKRSaveClasses();
        Mission.LoadAll();
        Assert.Equal([1, 5, 9, 13], Slots.Select(mission => mission.missionId));

        Mission.AddProgressToMission(Mission.Type.Jump, 30);
        RulesGame.DeleteData();
        Mission.LoadAll();
        // One jump would be enough to show a leftover: had the 30 jumps survived the deletion, a
        // mission could still be waiting to be claimed.
        Mission.AddProgressToMission(Mission.Type.Jump, 1);
        Assert.False(Mission.HasUnclaimedMission);
    });

    [Fact]
    public void Experience_is_spent_on_ranks_up_to_the_last_and_each_reward_is_paid_once() => RulesGame.Play(game =>
    {
        Mission.CurrentXp = 250;
        // Setting CurrentXp spends it on ranks at once: of 250, reaching rank 2 uses 216 and
        // leaves 34.
        Assert.Equal((2, 34), (Mission.currentRank.Value, Mission.CurrentXp));
        // The 250 are taken off because they were already given, so 10,081 are earned in all. Rank
        // 30 costs 9481 of them and the other 600 stay unspent, as there is no higher rank.
        Mission.CurrentXp += 9481 - 250 + 600;
        Assert.Equal((30, 600), (Mission.currentRank.Value, Mission.CurrentXp));

        // Ranks 1 and 2 are claimed twice and -4 is no rank, so none of these three may add to the
        // totals below.
        foreach (var rank in (int[])[1, 2, 3, 7, 15, 1, 2, -4])
            Mission.ClaimLevelReward(rank);
        Assert.Equal((500, 13), (SaveData.Coins, SaveData.Gems));
        Assert.Equal((1, 2, 16), (SaveData.SuperBoost, SaveData.DeathRocket, SaveData.Helmet));
    });

    [Fact]
    public void What_a_run_asks_every_frame_allocates_nothing() => RulesGame.Play("15/12/2026", game =>
    {
        // The first call is a warm-up: whatever is created on first use is allocated before the
        // measuring begins.
        Report();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Report();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Being static, it captures nothing and needs no closure. Anything added here must not
        // allocate either, or the byte counts will differ. At 0.016 a call, the 101 calls come to
        // about 1.6 seconds, far from completing the 90-second mission.
        static void Report()
        {
            Mission.AddProgressToMission(Mission.Type.RunForSeconds, 0.016f);
            AwardManager.Instance.AddProgressToAwards(AwardTypes.BeatFriendInLeaderboard, 1);
            RacingModeManager.Instance.UpdatePlayerRunningSpeed(0.016f);
            Assert.True(EventManager.Instance.IsEventAvailable && EventManager.Instance.GetActiveTokenData() is not null);
            Assert.True(SantaToken.Instance.CanReceive && WeeklyHuntManager.Instance.CanSpawnTreasureTokens());
            Assert.False(DailyTaskManager.Instance.WordComplete);
        }
    });
}
