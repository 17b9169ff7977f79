namespace Velorix.Game;

/// <summary>The game's fixed numbers: build switches, speed limits, upgrade tables, shared waits and tuning values.</summary>
public static partial class GameConstants
{
    private const int CellsAtGoodQuality = 6;
    private const int CellsAtLowerQuality = 4;

    // Waiting never changes a wait, so any number of routines may share these.
    public static readonly Wait waitforPotatoSecond = Wait.Seconds(0.01f);
    public static readonly Wait waitZeroPointOneSeconds = Wait.Seconds(0.1f);
    public static readonly Wait waitZeroPointTwoSeconds = Wait.Seconds(0.2f);
    public static readonly Wait waitZeroPointTwoFiveSeconds = Wait.Seconds(0.25f);
    public static readonly Wait waitZeroPointThreeThreeSeconds = Wait.Seconds(0.333f);
    public static readonly Wait waitZeroPointFiveSeconds = Wait.Seconds(0.5f);
    public static readonly Wait waitZeroPointSixSixSeconds = Wait.Seconds(0.666f);
    public static readonly Wait waitZeroPointSevenFiveSeconds = Wait.Seconds(0.75f);
    public static readonly Wait waitOneSecond = Wait.Seconds(1);
    public static readonly Wait waitTwoSeconds = Wait.Seconds(2);
    public static readonly Wait waitThreeSeconds = Wait.Seconds(3);
    public static readonly Wait waitFiveSeconds = Wait.Seconds(5);
    public static readonly Wait waitTenSeconds = Wait.Seconds(10);
    public static readonly Wait waitZeroPointOneReal = Wait.RealSeconds(0.1f);
    public static readonly Wait waitZeroPointTwoFiveReal = Wait.RealSeconds(0.25f);
    public static readonly Wait waitOneReal = Wait.RealSeconds(1);
    public static readonly Wait waitFiveReal = Wait.RealSeconds(5);
    public static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;

    // By the current upgrade level: the coin price of the next one.
    public static readonly int[] MagnetPrices = [0, 2000, 4000, 10000, 25000, 50000, 75000];
    public static readonly int[] DoubleJumpPrices = [500, 1000, 2000, 5000, 15000, 30000, 45000];
    public static readonly int[] RocketPowerupPrices = [1000, 2000, 4000, 10000, 25000, 50000, 75000];
    public static readonly int[] ScoreDoublerPrices = [750, 1500, 3000, 7500, 20000, 40000, 60000];
    public static readonly int[] GliderPrices = [750, 1500, 3000, 7500, 20000, 40000, 60000];

    // By the upgrade level, 0 to 7: the seconds that the power-up lasts. The glider's are scaled by its meter.
    public static readonly float[] MagnetLengths = [8, 9, 10.5f, 12.5f, 15, 18, 21.5f, 25.5f, 14, 15, 16];
    public static readonly float[] DoubleJumpLengths = [12, 13.5f, 15.5f, 18, 21, 24.5f, 28.5f, 34, 16, 17, 18];
    public static readonly float[] ScoreDoublerLengths = [10, 11.5f, 13.5f, 16, 19, 22.5f, 26.5f, 32, 14, 15, 16];
    public static readonly float[] PowerupRocketLengths = [7, 8, 9.5f, 11.5f, 14, 17, 20, 22];
    public static readonly float[] GliderLengths = [3, 4, 5.5f, 7.5f, 10, 13, 16.5f, 20.5f];

    public static bool IsAndroid => true;

    public static bool IsEditor => false;

    public static bool IsIOS => false;

    /// <summary>Whether this is the level editor's test build, which only the editor's launch makes it.</summary>
    public static bool RETesting { get; private set; }

    /// <summary>Makes this process the level editor's test build, before anything of the game starts.</summary>
    public static void StartEditorBuild() => RETesting = true;

    /// <summary>The speed at which a run starts, in tiles a second.</summary>
    public static float MinSpeed => GameModeManager.currentGameMode == GameMode.Racing
        ? RacingModeManager.Instance.racingBaseSpeed
        : KRRemoteConfigData.AdaptiveGameplayMinSpeeds((int)AdaptiveMode);

    public static float MaxSpeed => KRRemoteConfigData.AdaptiveGameplayMaxSpeeds((int)AdaptiveMode);

    /// <summary>The number of live track cells.</summary>
    public static int MaxCells => SaveData.Quality == SaveData.QualitySetting.Good ? CellsAtGoodQuality : CellsAtLowerQuality;

    private static AdaptiveGameplayMode AdaptiveMode
    {
        get
        {
            var manager = AdaptiveGameplayManager.Instance;
            var mode = manager.Exists() ? manager.GameplayMode : AdaptiveGameplayMode.Normal;
            return mode is AdaptiveGameplayMode.Easy or AdaptiveGameplayMode.Normal ? mode : AdaptiveGameplayMode.Hard;
        }
    }
}
