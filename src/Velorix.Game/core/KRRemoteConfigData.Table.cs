/*
 * Lists each remote setting once: its RemoteConfigType, its key and its built-in default. Entries
 * is the table, the enum identifies its rows, and ConsentText and DefaultEvents hold the defaults
 * too long for a row. Defaults are boxed as object, so the literal's type matters: a boxed int can
 * be cast back to int, but not directly to float. A new setting needs both an enum member and a
 * row, and the compiler does not check that they match.
 */
namespace Velorix.Game;

// The entries with their keys and built-in defaults.
public sealed partial class KRRemoteConfigData
{
    /// <summary>
    /// Both consent entries use this text, so an edit changes the two defaults together.
    /// </summary>
    private const string ConsentText =
        "We need to be able to follow your cookies in order to deliver an appropriate experience to each user. " +
        "Nothing we track is personally identifiable information";

    /// <summary>
    /// Must stay above Entries: static fields are initialised in the order they are written, and
    /// the table would otherwise take null as its Events default. ReplaceLineEndings joins the
    /// lines into one, whatever line endings the source has. In the JSON, start is a number for
    /// event 1 and a date string for the others, and prices may be empty.
    /// </summary>
    private static readonly string DefaultEvents = """
        {"1":{"name":"Vazudurozu","start":72,"duration":168,"prices":{"character":1200,"bike":1000,"helmet":10,
        "helmets5":50,"bonusBlast":50,"superBoost":50,"coins500":50,"coins50":10,"gem":25}},
        "2":{"name":"ZavezuDova","start":"2023/04/07","duration":720,
        "prices":{"fabien":80,"euro":55,"suzie":35,"headbanger":15,"consumablepack3":5}},
        "3":{"name":"Stunt Mania","start":"2023/06/08","duration":72,"prices":{}},
        "4":{"name":"Hill Hysteria: TTT","start":"2023/06/12","duration":72,"prices":{}}}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Keys can't be derived from the ids: EndOfLevelFlow has eol_flow, and RacePowerupSwitchToGems
    /// has RacePowerupSwitchBackToGems. Lists are comma-separated strings; the adaptive speeds have
    /// three values each, as many as the modes to which GameConstants narrows its choice. The last
    /// row's null means no built-in default, so its reader has to allow for null.
    /// </summary>
    private static readonly (RemoteConfigType Id, string Key, object? Default)[] Entries =
    [
        (RemoteConfigType.EndOfLevelFlow, "eol_flow", 0),
        (RemoteConfigType.MAXSpeedTime, "maxspeed", 60),
        (RemoteConfigType.FirstDeathPopup, "first_death_popup", 0),
        (RemoteConfigType.IntersitialFrequency, "interstitial_frequency", 1),
        (RemoteConfigType.NewVersionAvailable, "new_version_available", false),
        (RemoteConfigType.FPSToRemoveBanners, "fps_to_remove_banners", 0),
        (RemoteConfigType.AdaptiveMinSpeeds, "adaptive_min_speeds", "0.3,0.4,0.5"),
        (RemoteConfigType.AdaptiveMaxSpeeds, "adaptive_max_speeds", "0.7,0.8,0.9"),
        (RemoteConfigType.AdaptiveRunsToAverage, "adaptive_runs_to_average", 5),
        (RemoteConfigType.AdaptiveThresholds, "adaptive_thresholds", "30,120"),
        (RemoteConfigType.ZevidVideosUnlock, "zevid_videos_to_unlock", 5),
        (RemoteConfigType.VoltaineVideosUnlock, "voltaine_videos_to_unlock", 10),
        (RemoteConfigType.VideoUnlockDeathFrequency, "video_unlock_deathscreen_frequency", 3),
        (RemoteConfigType.ToggleVideoCharacterButton, "toggle_video_character_button", false),
        (RemoteConfigType.ToggleNumPadAgeVerification, "ToggleNumPadAgeVerification", false),
        (RemoteConfigType.TimeBetweenRocketPowerups, "TimeBetweenRocketPowerups", 10),
        (RemoteConfigType.ToggleRotatingCharButtonImage, "ToggleRotatingCharButtonImage", false),
        (RemoteConfigType.ToggleRotatingMainMenuButtons, "ToggleRotatingMainMenuButtons", false),
        (RemoteConfigType.WhichConsentFormToShow, "WhichConsentFormToShow", 0),
        (RemoteConfigType.MiniConsentYesNoDescriptionText, "MiniConsentYesNoDescriptionText", ConsentText),
        (RemoteConfigType.MiniConsentOkDescriptionText, "MiniConsentOkDescriptionText", ConsentText),
        (RemoteConfigType.ShowiOSAppTransparencyDialogue, "ShowiOSAppTransparencyDialogue", true),
        (RemoteConfigType.SkateParkInterval, "SkateParkInterval", 60),
        (RemoteConfigType.SkateParkDuration, "SkateParkDuration", 60),
        (RemoteConfigType.FPSLimitToRemoveBanners, "FPSLimitToRemoveBanners", 0),
        (RemoteConfigType.EventTokenInterval, "EventTokenInterval", 10),
        (RemoteConfigType.Events, "Events", DefaultEvents),
        (RemoteConfigType.ShowAdmixBillboards, "ShowAdmixBillboards", false),
        (RemoteConfigType.RaceModeRunsToUnlock, "RaceModeRunsToUnlock", 5),
        (RemoteConfigType.RaceModeActive, "RaceModeActive", false),
        (RemoteConfigType.RacePowerupSwitchToVideos, "RacePowerupSwitchToVideos", 3),
        (RemoteConfigType.RacePowerupSwitchToGems, "RacePowerupSwitchBackToGems", 24),
        (RemoteConfigType.SendScoreToServer, "SendScoreToServer", false),
        (RemoteConfigType.RateMeStyle, "RateMeStyle", 0),
        (RemoteConfigType.ReviveAdRewardPowerupSequence, "ReviveAdRewardPowerupSequence", "1,2,3,4,5"),
        (RemoteConfigType.FirstInterstitialShow, "FirstInterstitialShow", 2),
        (RemoteConfigType.EndOfLevelPlayStartsNewRun, "EndOfLevelPlayStartsNewRun", null),
    ];

    /// <summary>
    /// The numbers are set by hand and are not positions in Entries. 2 is left out, so
    /// FirstDeathPopup is 3 but stands at index 2, and EndOfLevelPlayStartsNewRun is 37 at index
    /// 36. Find a row by its Id, not by using the number as an index.
    /// </summary>
    public enum RemoteConfigType
    {
        EndOfLevelFlow = 0,
        MAXSpeedTime = 1,
        FirstDeathPopup = 3,
        IntersitialFrequency = 4,
        NewVersionAvailable = 5,
        FPSToRemoveBanners = 6,
        AdaptiveMinSpeeds = 7,
        AdaptiveMaxSpeeds = 8,
        AdaptiveRunsToAverage = 9,
        AdaptiveThresholds = 10,
        ZevidVideosUnlock = 11,
        VoltaineVideosUnlock = 12,
        VideoUnlockDeathFrequency = 13,
        ToggleVideoCharacterButton = 14,
        ToggleNumPadAgeVerification = 15,
        TimeBetweenRocketPowerups = 16,
        ToggleRotatingCharButtonImage = 17,
        ToggleRotatingMainMenuButtons = 18,
        WhichConsentFormToShow = 19,
        MiniConsentYesNoDescriptionText = 20,
        MiniConsentOkDescriptionText = 21,
        ShowiOSAppTransparencyDialogue = 22,
        SkateParkInterval = 23,
        SkateParkDuration = 24,
        /// <summary>
        /// A separate setting from FPSToRemoveBanners, with its own key, though both default to 0.
        /// </summary>
        FPSLimitToRemoveBanners = 25,
        EventTokenInterval = 26,
        Events = 27,
        ShowAdmixBillboards = 28,
        RaceModeRunsToUnlock = 29,
        RaceModeActive = 30,
        RacePowerupSwitchToVideos = 31,
        RacePowerupSwitchToGems = 32,
        SendScoreToServer = 33,
        RateMeStyle = 34,
        ReviveAdRewardPowerupSequence = 35,
        FirstInterstitialShow = 36,
        EndOfLevelPlayStartsNewRun = 37,
    }
}
