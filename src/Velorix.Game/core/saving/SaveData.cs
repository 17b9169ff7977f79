namespace Velorix.Game;

/// <summary>The player's saved state. Every change goes straight to the preference store.</summary>
public static partial class SaveData
{
    private const string QualityKey = "Quality";
    private const string SignInKey = "GameServicesSignInAvailable";
    private const string RatedKey = "Rated";
    private const string LastDatePlayedKey = "LastDatePlayed";
    private const string AccessTokenKey = "TessalAccessToken";

    private static readonly KRSaveFloat music = new("Music", 1) { Most = 1 };
    private static readonly KRSaveFloat sensitivity = new("Sensitivity", 0.5f) { Most = 1 };
    private static readonly KRSaveFloat sound = new("Sound", 1) { Most = 1 };
    private static readonly KRSaveInt quality = new(QualityKey, (int)QualitySetting.NotSet) { Most = (int)QualitySetting.Potato };
    private static readonly KRSaveString lastDatePlayed = new(LastDatePlayedKey, TextOf(DateTime.MinValue));
    private static readonly KRSaveString lastCloseDateTime = new(LastDatePlayedKey, TextOf(Clock.Now));
    private static readonly KRSaveString tessalUserId = new("ReleaseTessalUserID", "");

    public static event Action<int>? coinsUpdated;

    public static event Action<int>? gemsUpdated;

    public static event Action<int>? helmetUpdated;

    public static event Action<int>? deathRocketUpdated;

    public static event Action<int>? superBoostUpdated;

    public static event Action? treasureHuntTokensUpdated;

    public enum QualitySetting
    {
        NotSet,
        Good,
        Poor,
        Potato,
    }

    public enum GameServicesAskedStatus
    {
        NotAsked,
        DoNotUse,
        CanUse,
    }

    /// <summary>Not saved: a low frame rate takes the banner away until the next start.</summary>
    public static bool ShouldShowBannerAds { get; set; } = true;

    /// <summary>Not saved: set by the pickup of a weekly token.</summary>
    public static bool hasCollectedWeeklyTokenThisRun { get; set; }

    public static float Music { get => music.Value; set => music.Value = value; }

    public static float Sensitivity { get => sensitivity.Value; set => sensitivity.Value = value; }

    public static float Sound { get => sound.Value; set => sound.Value = value; }

    public static QualitySetting Quality { get => (QualitySetting)quality.Value; set => quality.Value = (int)value; }

    public static GameServicesAskedStatus GameServicesSignInAvailable
    {
        get => (GameServicesAskedStatus)Prefs.GetInt(SignInKey);
        set => Prefs.SetInt(SignInKey, (int)value);
    }

    public static bool AskedToRate { get => Prefs.GetInt(RatedKey) == 1; set => Prefs.SetInt(RatedKey, value ? 1 : 0); }

    public static DateTime LastDatePlayed
    {
        get => DateTime.TryParse(lastDatePlayed.Value, TextCulture.British, out var date) ? date : DateTime.MinValue;
        set => lastDatePlayed.Value = TextOf(value);
    }

    /// <summary>The text of <see cref="LastDatePlayed"/> as first read: its cache does not follow later writes.</summary>
    public static string LastCloseDateTime { get => lastCloseDateTime.Value; set => lastCloseDateTime.Value = value; }

    public static string TessalUserId { get => tessalUserId.Value; set => tessalUserId.Value = value; }

    /// <summary>A credential, kept in protected storage.</summary>
    public static string TessalAccessToken
    {
        get
        {
            ProtectExposedToken();
            return Platform.ProtectedStorage.Read(AccessTokenKey) ?? "";
        }

        set
        {
            Platform.ProtectedStorage.Write(AccessTokenKey, value);
            Prefs.Delete(AccessTokenKey);
        }
    }

    /// <summary>Moves a token that an older save left among the preferences to protected storage.</summary>
    public static void ProtectExposedToken()
    {
        if (Prefs.GetString(AccessTokenKey) is { Length: > 0 } exposed)
            TessalAccessToken = exposed;
    }

    public static void SaveAll() => Prefs.Flush();

    /// <summary>Wipes both stores and the access token, and sends every saved value back to its default.</summary>
    public static void DeleteAll()
    {
        Prefs.DeleteAll();
        PluginPrefs.DeleteAll();
        Platform.ProtectedStorage.Delete(AccessTokenKey);
        KRSaveUtility.ResetKRSaveClasses();
    }

    /// <summary>Drops the listeners of a scene that has gone.</summary>
    public static void ResetActions()
    {
        coinsUpdated = gemsUpdated = deathRocketUpdated = helmetUpdated = superBoostUpdated = null;
        treasureHuntTokensUpdated = null;
    }

    private static string Scrambled(string key) => KRUtility.ScrambleStringFlip(key);

    private static string TextOf(DateTime date) => date.ToString(TextCulture.British);
}
