namespace Velorix.Game;

// Finding the two opponents: from the backend, matched to the player's last time on the track, or else from the
// backups built into the game. Whatever the backend does, the search ends, with two ghosts or with the error box.
public sealed partial class RacingGhostManager
{
    public const string BackupFolder = "JSON/BackupGhostData/";

    private const int GhostsPerRace = 2;

    /// <summary>The track that every game has backups for, which stands in for a track without any.</summary>
    private const int FallbackSegment = 0;

    /// <summary>How long the lobby waits for the backend before it races the backups.</summary>
    private const float SearchSeconds = 8;

    private const float TileLength = 39.99f;
    private const float DefaultRaceSpeed = 0.2f;
    private const int UntimedTiles = 2;

    /// <summary>No race lasts an hour: a ghost that claims a longer one is damaged, and could overflow the race clock.</summary>
    private const float LongestRace = 60 * 60;

    // The search's own routines, which a new search stops; an upload of the last race runs on beside them.
    private Routine? search;
    private Routine? searchLimit;
    private Routine? completion;

    // The backups, by track and index, that did not load in the search under way, and those that it races.
    private readonly HashSet<(int Track, int Index)> damagedBackups = [];
    private readonly HashSet<(int Track, int Index)> racedBackups = [];

    private static int SegmentId => ZNSegmentManager.currentRacingSegment?.segmentID ?? FallbackSegment;

    /// <summary>Starts the search for the opponents of the current track's next race.</summary>
    public void SetRaceGhosts()
    {
        matchmakingComplete = false;
        search?.Stop();
        searchLimit?.Stop();
        completion?.Stop();
        DestroyGhosts();

        var track = RacingSaveData.GetTrackSaveForID(SegmentId);
        var score = track is { previousTime: not 0 } ? track.previousTime : GetDefaultTrackTime();
        search = StartRoutine(Tessal.Matchmaking.MatcmakeGhosts($"{SegmentId}", score, GhostsPerRace, MatchmakingOnComplete));
        searchLimit = StartRoutine(IGiveUpOnBackend(search));
    }

    /// <summary>The score of a player who has never finished the track: about 3.3 s a tile after the first two.</summary>
    public float GetDefaultTrackTime()
    {
        var tiles = ZNSegmentManager.currentRacingSegment?.definitions.Length ?? UntimedTiles;
        return (tiles - UntimedTiles) * TileLength / DefaultRaceSpeed / 60;
    }

    public void MatchmakingOnComplete(List<GhostResource>? _ghostList, RequestError? _error)
    {
        if (_error is not null)
            Log.Warning($"MatchmakingError: {_error.Message}");
        completion = StartRoutine(ICompleteMatchmaking(_ghostList ?? []));
    }

    /// <summary>Every payload of the track's backups, in name order.</summary>
    public static List<TextSource> GetBackupGhostGhostForSegment(int _segmentID)
    {
        var folder = $"{BackupFolder}{_segmentID}/";
        return
        [
            .. Assets.PathsOf<TextSource>()
                .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(Assets.Require<TextSource>),
        ];
    }

    public void SetGhostCharacterIds()
    {
        // Never the player's own rider, and the same pair as the models that the race puts them on.
        var (one, two) = SaveData.CharacterSelected switch
        {
            DravCharacterBikeIds.DravBoy => (DravCharacterBikeIds.DravGirl, DravCharacterBikeIds.Neon),
            DravCharacterBikeIds.Neon => (DravCharacterBikeIds.DravBoy, DravCharacterBikeIds.Robot),
            _ => (DravCharacterBikeIds.DravBoy, DravCharacterBikeIds.Neon),
        };
        ghostOne?.characterID = one;
        ghostTwo?.characterID = two;
    }

    /// <summary>Removes the opponents' models; the records stay for the results.</summary>
    public void DestroyGhosts()
    {
        ghostOne?.DestroyModels();
        ghostTwo?.DestroyModels();
    }

    /// <summary>
    /// The ghost of a payload when it decodes, loads and can be raced on the track; otherwise null, and why not.
    /// </summary>
    public static GhostData? LoadGhost(string payload, int segmentId, out string fault)
    {
        var ghost = new GhostData();
        try
        {
            ghost.LoadData(ConvertFromGZip(payload));
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException)
        {
            fault = $"it does not load: {failure.Message}";
            return null;
        }

        fault = FaultOf(ghost.segmentID, ghost.levelTime, segmentId);
        return fault.Length == 0 ? ghost : null;
    }

    /// <summary>
    /// The finishing time of a payload's ghost, read without building its replay or giving it a name; null when the ghost
    /// could not be raced on the track.
    /// </summary>
    public static float? TimeOf(string payload, int segmentId)
    {
        string text;
        try
        {
            text = ConvertFromGZip(payload);
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException)
        {
            return null;
        }

        if (!Json.TryParse(text, out var ghost) || !ghost.IsObject)
            return null;
        var time = ghost["LevelTime"].Float;
        return FaultOf(ghost["SegmentID"].Int, time, segmentId).Length == 0 ? time : null;
    }

    private static string FaultOf(int ghostSegment, float time, int segmentId) =>
        ghostSegment != segmentId ? $"it is of track {ghostSegment}, not {segmentId}"
        : !(time is > 0 and <= LongestRace) ? $"its finishing time of {time} s is none that a race takes"
        : "";

    private static GhostData? TryLoad(string payload, int segmentId, string source)
    {
        var ghost = LoadGhost(payload, segmentId, out var fault);
        if (ghost is null)
            Log.Warning($"{source} is not raced, as {fault}");
        return ghost;
    }

    // A backup that failed once in a search is not tried again in it, so that each fault is said once.
    private GhostData? TryLoadBackup(List<TextSource> backups, int index, int segmentId)
    {
        if (damagedBackups.Contains((segmentId, index)))
            return null;
        var ghost = TryLoad(backups[index].Read(), segmentId, $"Backup ghost {index} of track {segmentId}");
        (ghost is null ? damagedBackups : racedBackups).Add((segmentId, index));
        return ghost;
    }

    /// <summary>
    /// The first backup that loads, the track's own and then those of the first track: one not raced yet if there is one,
    /// so that two opponents who both stand in for a bad ghost do not ride the same race.
    /// </summary>
    private GhostData? FirstGoodBackup(int segmentId) =>
        FirstGoodBackup(segmentId, unraced: true) ?? FirstGoodBackup(segmentId, unraced: false);

    private GhostData? FirstGoodBackup(int segmentId, bool unraced)
    {
        foreach (var track in new[] { segmentId, FallbackSegment }.Distinct())
        {
            var backups = GetBackupGhostGhostForSegment(track);
            for (var index = 0; index < backups.Count; index++)
            {
                if (!(unraced && racedBackups.Contains((track, index))) && TryLoadBackup(backups, index, track) is { } ghost)
                    return ghost;
            }
        }

        return null;
    }

    private IEnumerator IGiveUpOnBackend(Routine search)
    {
        yield return Wait.RealSeconds(SearchSeconds);
        if (search.IsDone)
            yield break;
        search.Stop();
        MatchmakingOnComplete(null, RequestError.NetworkError($"No answer in {SearchSeconds} s"));
    }

    private IEnumerator ICompleteMatchmaking(List<GhostResource> ghosts)
    {
        var segmentId = SegmentId;
        damagedBackups.Clear();
        racedBackups.Clear();
        if (!ChooseOpponents(ghosts, segmentId, out var one, out var two))
        {
            GiveUp();
            yield break;
        }

        // A payload that would not load is replaced, so that a bad ghost on the server cannot keep the race from starting.
        ghostOne = one ?? FirstGoodBackup(segmentId);
        ghostTwo = two ?? FirstGoodBackup(segmentId);
        if (ghostOne is null || ghostTwo is null)
        {
            GiveUp();
            yield break;
        }

        SetGhostCharacterIds();
        yield return Wait.EndOfFrame;
        matchmakingComplete = true;
    }

    /// <summary>False when there is no backup at all to race.</summary>
    private bool ChooseOpponents(List<GhostResource> ghosts, int segmentId, out GhostData? one, out GhostData? two)
    {
        if (ghosts.Count > 0)
        {
            one = TryLoad(ghosts[0].ghostData, segmentId, "The server's first ghost");
            two = ghosts.Count > 1 ? TryLoad(ghosts[1].ghostData, segmentId, "The server's second ghost") : BackupForSecondGhost(segmentId);
            return true;
        }

        Log.Info("No ghosts have been found. Loading a local backup ghosts");
        var backupSegment = segmentId;
        var backups = GetBackupGhostGhostForSegment(backupSegment);
        if (backups.Count == 0)
        {
            matchmakingComplete = true;
            Log.Error($"No ghost backups for segment {segmentId}! Defaulting to seg ID 0 for ghosts!");
            backupSegment = FallbackSegment;
            backups = GetBackupGhostGhostForSegment(backupSegment);
        }

        if (backups.Count == 0)
        {
            (one, two) = (null, null);
            return false;
        }

        one = TryLoadBackup(backups, 0, backupSegment);
        if (backups.Count == 1)
            Log.Info("Having to use ghost 1 as the ghost 2 backup!");
        two = TryLoadBackup(backups, Math.Min(1, backups.Count - 1), backupSegment);
        return true;
    }

    /// <summary>Any backup of the track but its last; none when the track has no backups.</summary>
    private GhostData? BackupForSecondGhost(int segmentId)
    {
        Log.Info("Second ghost has not been found. Loading a local backup ghost");
        var backups = GetBackupGhostGhostForSegment(segmentId);
        return backups.Count == 0 ? null : TryLoadBackup(backups, Rng.Range(0, Math.Max(backups.Count - 1, 1)), segmentId);
    }

    private void GiveUp()
    {
        ghostOne = null;
        ghostTwo = null;
        matchmakingComplete = true;
        Log.Error("Still no ghost backups for segment 0! Will need to send the user back to the main menu!");
        RunScreens.Current?.ShowMessage("An Error Occurred", "Something went wrong getting ghosts for this race, please try again soon!");
        RacingMode.ReturnToMainMenu();
    }
}
