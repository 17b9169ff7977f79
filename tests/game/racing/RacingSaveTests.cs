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
            foreach (var time in (float[])[70, 61.25f, 65])
                RacingSaveData.SaveTrackSaveData(12, time);
            Assert.Equal(1, game.CountLogged("RacingFirstRun"));
        });
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            LoadTracks();
            Assert.Equal([(65, 61.25f), (0, float.MaxValue)], [TimesOf(12), TimesOf(13)]);

            RulesGame.DeleteData();
            LoadTracks();
            RacingSaveData.SaveTrackSaveData(13, 80);
        });
        RulesGame.Play(folder, "11/03/2026", game =>
        {
            LoadTracks();
            Assert.Equal([(0, float.MaxValue), (80, 80)], [TimesOf(12), TimesOf(13)]);
        });
    }

    private static (float, float) TimesOf(int track) =>
        (RacingSaveData.GetTrackSaveForID(track)!.previousTime, RacingSaveData.GetTrackSaveForID(track)!.bestTime);

    private static void LoadTracks()
    {
        int[] tracks = [12, 13];
        ZNSegmentManager.racingSegments.Fill(
            tracks.Select(id => new ZNSegment { segmentID = id, location = SegmentSpawnLoc.Racing }));
        ZNSegmentManager.racingSegments.Sort([]);
        RacingSaveData.LoadTrackSaveData();
    }
}
