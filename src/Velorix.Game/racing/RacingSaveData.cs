namespace Velorix.Game;

/// <summary>The saved times of all racing tracks.</summary>
public static class RacingSaveData
{
    /// <summary>Opens racing before the required number of runs.</summary>
    public static readonly KRSaveBool racingModeUnlocked = new("RacingModeUnlocked", false);

    /// <summary>The live records, in the order of the race tracks.</summary>
    private static readonly List<TrackSave> trackSaveList = [];

    /// <summary>Where each record is stored: index i holds the record at index i of the live list as its value.</summary>
    private static readonly List<KRSaveClass<TrackSave>> trackSavePrefList = [];

    private static bool hasLoaded;

    static RacingSaveData() => KRSaveUtility.ResetIsLoaded += Unload;

    public static void LoadTrackSaveData()
    {
        if (hasLoaded)
            return;
        foreach (var segment in ZNSegmentManager.racingSegments.ById)
        {
            var saved = new KRSaveClass<TrackSave>($"RacingTrackSave{segment.segmentID}", IsSound);
            saved.Value.trackID = segment.segmentID;
            trackSavePrefList.Add(saved);
            trackSaveList.Add(saved.Value);
        }
        hasLoaded = true;
    }

    public static TrackSave? GetTrackSaveForID(int _trackID)
    {
        var track = Find(_trackID);
        if (track is null)
            Log.Error($"No ID exists for {_trackID}. check JSON Level Data");
        return track;
    }

    public static TrackSave? GetCurrentTrackSave() =>
        ZNSegmentManager.currentRacingSegment is { } segment ? Find(segment.segmentID) : null;

    /// <summary>Records a finished race and writes the times of all tracks.</summary>
    public static void SaveTrackSaveData(int _trackID, float _time)
    {
        if (Find(_trackID) is { } finished)
        {
            if (finished.previousTime == 0)
                LogFirstFinish(_trackID, _time);
            finished.previousTime = _time;
            finished.bestTime = Math.Min(finished.bestTime, _time);
        }
        foreach (var saved in trackSavePrefList)
        {
            if (Find(saved.Value.trackID) is { } track)
                saved.Value = track;
        }
    }

    // A time that no race takes would be sent to the server as the score to match.
    private static bool IsSound(TrackSave track) =>
        track.previousTime is >= 0 and < float.PositiveInfinity && track.bestTime is > 0 and < float.PositiveInfinity;

    private static TrackSave? Find(int trackId) => trackSaveList.FirstOrDefault(track => track.trackID == trackId);

    private static void LogFirstFinish(int trackId, float time) => KRFirebaseManager.Analytics.LogEvent("RacingFirstRun",
    [
        new KRAnalyticsParameter("Type", $"{trackId}"),
        new KRAnalyticsParameter("Value", $"{time:N1}"),
    ]);

    // After the deletion of data, the next finished race would otherwise write the old times back.
    private static void Unload()
    {
        trackSaveList.Clear();
        trackSavePrefList.Clear();
        hasLoaded = false;
    }
}
