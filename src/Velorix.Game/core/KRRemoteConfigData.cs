using System.Globalization;

namespace Velorix.Game;

/// <summary>The game's remotely configurable values. Each answers its built-in default until a fetched set is active.</summary>
public sealed partial class KRRemoteConfigData : KRRemoteConfigDataBase
{
    private static KRRemoteConfigData? instance;
    private static float[]? minSpeeds;
    private static float[]? maxSpeeds;
    private static float[]? thresholds;

    public static KRRemoteConfigData Instance => instance ??= Create();

    public static int FirstDeathPopup => IntOf(RemoteConfigType.FirstDeathPopup);

    public static int InterstitialFrequency => IntOf(RemoteConfigType.IntersitialFrequency);

    public static bool NewUpdateAvailable => GetValue(RemoteConfigType.NewVersionAvailable).BooleanValue;

    public static int FPSToRemoveBanners => IntOf(RemoteConfigType.FPSToRemoveBanners);

    public static int AdaptiveGameplayRunsToAverage => IntOf(RemoteConfigType.AdaptiveRunsToAverage);

    public static int ZevidVideosToUnlock => IntOf(RemoteConfigType.ZevidVideosUnlock);

    public static int VoltaineVideosToUnlock => IntOf(RemoteConfigType.VoltaineVideosUnlock);

    public static bool ToggleVideoCharacterButton => GetValue(RemoteConfigType.ToggleVideoCharacterButton).BooleanValue;

    public static int TimeBetweenRocketPowerups => IntOf(RemoteConfigType.TimeBetweenRocketPowerups);

    public static int SkateParkInterval => IntOf(RemoteConfigType.SkateParkInterval);

    public static int SkateParkDuration => IntOf(RemoteConfigType.SkateParkDuration);

    public static int FPSLimitToRemoveBanners => IntOf(RemoteConfigType.FPSLimitToRemoveBanners);

    public static int RaceModeRunsToUnlock => IntOf(RemoteConfigType.RaceModeRunsToUnlock);

    public static bool RaceModeActive => GetValue(RemoteConfigType.RaceModeActive).BooleanValue;

    public static int RacePowerupSwitchToVideos => IntOf(RemoteConfigType.RacePowerupSwitchToVideos);

    public static bool SendScoreToServer => GetValue(RemoteConfigType.SendScoreToServer).BooleanValue;

    public static int RateMeStyle => IntOf(RemoteConfigType.RateMeStyle);

    public static int FirstInterstitialShow => IntOf(RemoteConfigType.FirstInterstitialShow);

    public static bool EndOfLevelPlayStartsNewRun => GetValue(RemoteConfigType.EndOfLevelPlayStartsNewRun).BooleanValue;

    public static float EventTokenInterval => GetValue(RemoteConfigType.EventTokenInterval).LongValue;

    /// <summary>The live events, as JSON.</summary>
    public static string EventData => GetValue(RemoteConfigType.Events).IntactText;

    public static float[] AdaptiveGameplayThresholds => thresholds ??= FloatsOf(RemoteConfigType.AdaptiveThresholds);

    public static float AdaptiveGameplayThresholdEasyMode => AdaptiveGameplayThresholds[0];

    public static float AdaptiveGameplayThresholdHardMode => AdaptiveGameplayThresholds[1];

    /// <summary>A new array on every call.</summary>
    public static int[] ReviveAdRewardPowerupSequence =>
        RemoteList<int>(RemoteConfigType.ReviveAdRewardPowerupSequence) ??
        DefaultList<int>(RemoteConfigType.ReviveAdRewardPowerupSequence);

    public override IReadOnlyDictionary<int, string> ConfigKeys { get; } =
        Entries.ToDictionary(entry => (int)entry.Id, entry => entry.Key);

    public override IReadOnlyDictionary<string, object> ConfigDefaults =>
        Entries.Where(entry => entry.Default is not null).ToDictionary(entry => entry.Key, entry => entry.Default!);

    public static RemoteConfigDataFile GetValue(RemoteConfigType _type)
    {
        instance ??= Create();
        return KRFirebaseManager.RemoteConfig.GetValue((int)_type);
    }

    /// <param name="_mode">0 easy, 1 normal, 2 hard.</param>
    public static float AdaptiveGameplayMinSpeeds(int _mode) =>
        (minSpeeds ??= FloatsOf(RemoteConfigType.AdaptiveMinSpeeds))[_mode];

    /// <inheritdoc cref="AdaptiveGameplayMinSpeeds"/>
    public static float AdaptiveGameplayMaxSpeeds(int _mode) =>
        (maxSpeeds ??= FloatsOf(RemoteConfigType.AdaptiveMaxSpeeds))[_mode];

    public override void ReloadData()
    {
        minSpeeds = maxSpeeds = thresholds = null;
        LevelEventData.UpdateEventConfigData();
    }

    // The facade gets the table at once, so that the defaults can be read before the services have started.
    private static KRRemoteConfigData Create()
    {
        var table = Stage.Keep(new Node("KRRemoteConfigData")).Add(new KRRemoteConfigData());
        KRFirebaseManager.SetRemoteConfigDataInstance(table);
        return table;
    }

    private static int IntOf(RemoteConfigType type) => (int)GetValue(type).LongValue;

    // A list that is too short, or holds something that is no number, gives way to the built-in one as a whole.
    private static float[] FloatsOf(RemoteConfigType type)
    {
        var builtIn = DefaultList<float>(type);
        return RemoteList<float>(type) is { } remote && remote.Length >= builtIn.Length ? remote : builtIn;
    }

    private static T[]? RemoteList<T>(RemoteConfigType type) where T : struct, INumber<T> =>
        ParseList<T>(GetValue(type).StringValue);

    private static T[] DefaultList<T>(RemoteConfigType type) where T : struct, INumber<T> =>
        ParseList<T>($"{Entries.First(entry => entry.Id == type).Default}") ?? [];

    private static T[]? ParseList<T>(string text) where T : struct, INumber<T>
    {
        var pieces = text.Split(',');
        var values = new T[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!T.TryParse(pieces[i], CultureInfo.InvariantCulture, out values[i]) || !T.IsFinite(values[i]))
                return null;
        }

        return values;
    }
}
