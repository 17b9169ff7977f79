namespace Velorix.Game;

/// <summary>The live state of a race: the rider's speed with its pads, crashes and nitro, the clock and the placing.</summary>
/// <remarks>The races of the level event use its speed model too.</remarks>
public sealed partial class RacingModeManager : Component
{
    /// <summary>The level data gives this name to the last tile of every race.</summary>
    public const string FinishTileName = "RacingFinish";

    public int greenPadsHitThisRun;
    public int redPadsHitThisRun;
    public int timesCrashedThisRun;
    public int totalNitrosCollectedThisRun;

    /// <summary>The race clock in seconds: the rider's recording clock, stopped at the finish line.</summary>
    public float currentRaceTime;

    public required Node nitroPickup;

    /// <summary>Rushing air before the camera, which the race's screens switch on for the race and off for the results.</summary>
    public required Node speedLinesCamera;

    // The opponents' riders, and the bike that they all ride.
    public required AssetReference ghostAmyReference;
    public required AssetReference ghostMaxReference;
    public required AssetReference ghostNeonReference;
    public required AssetReference ghostRobotReference;
    public required AssetReference ghostBikeReference;

    private bool inFinalTile;

    public static RacingModeManager Instance { get; private set; } = null!;

    /// <summary>The race clock, to the millisecond.</summary>
    public TimeSpan CurrentRaceTime =>
        TimeSpan.FromMilliseconds(Math.Round(currentRaceTime * 1000.0, MidpointRounding.AwayFromZero));

    public void ResetRacingVars()
    {
        greenPadsHitThisRun = 0;
        redPadsHitThisRun = 0;
        timesCrashedThisRun = 0;
        totalNitrosCollectedThisRun = 0;
        nitroCollectedForBoost = 0;
        currentRaceTime = 0;
        GameData.PlayerRunSpeed = racingCollisionSpeedTarget;
        GameData.racingCurrentLevelTime = 0;
        GameData.raceRunning = true;
        isBoosted = false;
        inFinalTile = false;
        targetRunningSpeed = racingBaseSpeed;

        // The end of the last race may have cut a cool-down short.
        canGreenPad = true;
        canRedPad = true;
    }

    protected override void OnCreated() => Instance = this;

    private static void StartVibration(string pattern)
    {
        if (GameConstants.IsIOS)
            KRNativeUtilsManager.Vibrate(pattern);
    }

    private static void StopVibration(string pattern)
    {
        if (GameConstants.IsIOS)
            KRNativeUtilsManager.StopVibration(pattern);
    }

    private void CueFinishLine()
    {
        if (inFinalTile || GameData.PlayerCurrentCell?.GetNextCell()?.tileDefinition?.Name != FinishTileName)
            return;
        Log.Info("FinishLineStart");
        inFinalTile = true;
        GameAudioController.PlayApproachFinishLine();
    }
}
