/*
 * Checks that the previous and best time of each track are stored, deleted and recovered through
 * RacingSaveData. The RulesGame.Play blocks of a test share one temporary folder, so a later block
 * sees what an earlier one left on disk, as after a restart. LoadTracks sets up tracks 12 and 13
 * and loads their records, and has to come before TimesOf reads them.
 */
namespace Velorix.Tests;

public class RacingSaveTests
{
    [Fact]
    public void Track_times_outlast_a_restart_but_not_the_deletion_of_data()
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            LoadTracks();
            // The previous time is the last one saved, 65, and the best is the lowest, 61.25,
            // whatever the order they came in.
            foreach (var time in (float[])[70, 61.25f, 65])
                RacingSaveData.SaveTrackSaveData(12, time);
            // Three saves give one first-run event.
            Assert.Equal(1, game.CountLogged("RacingFirstRun"));
        });
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            LoadTracks();
            // Track 13 has no saved time. Its best is float.MaxValue, so that a first real time is
            // lower and becomes the best.
            Assert.Equal([(65, 61.25f), (0, float.MaxValue)], [TimesOf(12), TimesOf(13)]);

            RulesGame.DeleteData();
            // Loading again after the deletion puts the records back to their defaults. The 80
            // saved next is then both the previous and the best time of track 13.
            LoadTracks();
            RacingSaveData.SaveTrackSaveData(13, 80);
        });
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            LoadTracks();
            Assert.Equal([(0, float.MaxValue), (80, 80)], [TimesOf(12), TimesOf(13)]);
        });
    }

    /// <summary>
    /// The cases are a record cut short, text in place of a number, a number beyond the range of
    /// float, NaN, a negative time, an array and null. The whole record is given up, even where a
    /// bestTime of 61.25 could still be read.
    /// </summary>
    [Theory]
    [InlineData("{\"trackID\":12,\"previousTime\":65")]
    [InlineData("{\"trackID\":12,\"previousTime\":\"fast\",\"bestTime\":61.25}")]
    [InlineData("{\"trackID\":12,\"previousTime\":1e39,\"bestTime\":61.25}")]
    [InlineData("{\"trackID\":12,\"previousTime\":NaN,\"bestTime\":61.25}")]
    [InlineData("{\"trackID\":12,\"previousTime\":-65,\"bestTime\":61.25}")]
    [InlineData("[65,61.25]")]
    [InlineData("null")]
    public void A_track_record_that_does_not_read_starts_afresh_and_is_kept_aside(string stored)
    {
        using var folder = new TempFolder();
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            var said = new List<string>();
            // The listener is added before LoadTracks, because the message is written during the
            // load.
            Log.Written += entry => said.Add(entry.Message);
            Prefs.SetString("RacingTrackSave12", stored);
            LoadTracks();
            Assert.Equal((0, float.MaxValue), TimesOf(12));
            Assert.Single(said, line => line.Contains("\"RacingTrackSave12\" does not read"));

            // Saving another track must not disturb the text set aside, which the next run finds
            // unchanged under the key ending in ".unreadable".
            RacingSaveData.SaveTrackSaveData(13, 80);
        });
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            LoadTracks();
            Assert.Equal([(0, float.MaxValue), (80, 80)], [TimesOf(12), TimesOf(13)]);
            Assert.Equal(stored, Prefs.GetString("RacingTrackSave12.unreadable"));
        });
    }

    private static (float, float) TimesOf(int track) =>
        (RacingSaveData.GetTrackSaveForID(track)!.previousTime, RacingSaveData.GetTrackSaveForID(track)!.bestTime);

    private static void LoadTracks()
    {
        int[] tracks = [12, 13];
        // The segments are in place before the records are loaded. TimesOf takes it for granted
        // that both ids have a record.
        ZNSegmentManager.racingSegments.Fill(
            tracks.Select(id => new ZNSegment { segmentID = id, location = SegmentSpawnLoc.Racing }));
        ZNSegmentManager.racingSegments.Sort([]);
        RacingSaveData.LoadTrackSaveData();
    }
}
