/*
 * Checks when a finished race is sent to the backend as a ghost, and that the stored ghost reads
 * back with its track, time and snapshots. Both tests choose the current segment and load its save
 * data before they save a time and offer it, and a null from the offer means that nothing is sent.
 * The first test writes the remote switch to disk before play starts; the second leaves it out.
 */
namespace Velorix.Tests;

public class GhostUploadScenarios
{
    private const int Track = 0;

    [Fact]
    public void A_new_best_goes_to_the_backend_when_scores_are_sent_and_a_slower_race_does_not()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        File.WriteAllText(Path.Combine(scenario.DataDirectory, RemoteConfigStandIn.FileName), """{"SendScoreToServer": true}""");
        scenario.Play(game =>
        {
            var recorder = RacingGhostManager.Instance;
            TessalManager.Instance.Create();
            game.Player.WaitUntil(() => TessalManager.Instance.hasCreated);
            ZNSegmentManager.currentRacingSegment = ZNSegmentManager.racingSegments.ById[Track];
            RacingSaveData.LoadTrackSaveData();

            // The clock stands a little off the offered 61.25, yet the ghost read back must carry
            // exactly 61.25.
            RacingModeManager.Instance.currentRaceTime = 61.2504f;
            recorder.TakeSnapshot(0, Vector3.Zero, Quaternion.Identity, RacingGhostManager.PlainSnapshot);
            recorder.TakeSnapshot(0.5f, Vector3.Forward, Quaternion.Identity, (int)GhostActions.Jump);
            RacingSaveData.SaveTrackSaveData(Track, 61.25f);
            var submitted = false;
            // The callback marks the end of the upload, so the backend is read only after it has
            // run.
            Assert.NotNull(recorder.OfferGhost(Track, 61.25f, () => submitted = true));
            game.Player.WaitUntil(() => submitted);

            var ghost = new GhostData();
            ghost.LoadData(RacingGhostManager.ConvertFromGZip(game.Phone.Backend.GhostOf($"{Track}", SaveData.TessalUserId)!));
            Assert.Equal((Track, 61.25f, 2), (ghost.segmentID, ghost.levelTime, ghost.positionSnapshots.Count));

            // 70 is slower than the 61.25 saved above, so this offer must come to nothing.
            RacingSaveData.SaveTrackSaveData(Track, 70);
            Assert.Null(recorder.OfferGhost(Track, 70));
        });
    }

    [Fact]
    public void Without_the_remote_switch_a_new_best_stays_on_the_phone() => Scenario.Play(Saves.Returning, _ =>
    {
        ZNSegmentManager.currentRacingSegment = ZNSegmentManager.racingSegments.ById[Track];
        RacingSaveData.LoadTrackSaveData();
        RacingSaveData.SaveTrackSaveData(Track, 61.25f);
        Assert.Null(RacingGhostManager.Instance.OfferGhost(Track, 61.25f));
    });
}
