/*
 * Turns the saved quality setting into frame rate, fog, clipping and sky plane values, and
 * measures the frame rate while no setting is saved. InitialiseSettings applies the stored value,
 * and a value of NotSet arms the check. StartChecks then resets the counters, OnFrame fills them
 * during play, and EndChecksAndApplySettings turns them into a saved setting and applies it. A run
 * that is too short saves nothing.
 */
using static Velorix.Game.SaveData;

namespace Velorix.Game;

/// <summary>
/// Applies the saved graphics preset, and chooses one from the frame rate of the first run that lasts long enough.
/// </summary>
public sealed class QualityManager : Component
{
    private const int NewestWeakApiLevel = 22;
    private const float SecondsSkipped = 3;
    /// <summary>
    /// The log text in EndChecksAndApplySettings spells out this number, so change both together.
    /// </summary>
    private const float SecondsNeeded = 5;
    private const float LeastFpsForPoor = 30;
    private const float LeastFpsForGood = 40;
    private const float PotatoRenderScale = 0.75f;

    /// <summary>
    /// Both presets keep FogEnd below SkyDistance and SkyDistance below FarClip: 90, 92, 95 here
    /// and 60, 62, 65 in the low one. A sky plane beyond the far clip would be cut away.
    /// </summary>
    private static readonly Preset GoodPreset = new(FrameRate: 60, FogStart: 70, FogEnd: 90, FarClip: 95, SkyDistance: 92);
    private static readonly Preset LowPreset = new(FrameRate: 30, FogStart: 50, FogEnd: 60, FarClip: 65, SkyDistance: 62);

    /// <summary>The quality levels that differ from the default one, which both do by drawing without multisampling.</summary>
    private static readonly string[] ReducedLevels = ["Poor", "Potato"];

    /// <summary>
    /// Stays set after a run that was too short, so that the next StartChecks measures again.
    /// </summary>
    private bool shouldCheckFPS;
    private bool isPerformingCheck;
    private float delayCount;
    private float totalTime;
    private int frameCount;

    /// <summary>
    /// Null until OnCreated has run; a component created later takes the place of the earlier one.
    /// </summary>
    public static QualityManager Instance { get; private set; } = null!;

    public required Node skyboxPlane { get; init; }

    public required Camera[] cameras { get; init; }

    /// <summary>Only x and y count; the preset gives the distance.</summary>
    public Vector3 skyboxPlanePosition { get; init; } = new(5.64f, 11.17f, 62);

    public Vector3 skyboxPlaneScale { get; init; } = new(130, 130, 1);

    public void InitialiseSettings()
    {
        // This must precede UpdateQualitySetting, which reads Quality. On these systems Poor
        // replaces any stored setting at each call, so NotSet never gets as far as arming the
        // check.
        if (!GameConstants.IsEditor && KRNativeUtilsManager.SystemAPIVersion() is <= NewestWeakApiLevel and var level)
        {
            if (Quality != QualitySetting.Poor)
                Log.Info($"Low API level detected ({level}), switching quality settings!");
            Quality = QualitySetting.Poor;
            GameServicesSignInAvailable = GameServicesAskedStatus.DoNotUse;
        }

        UpdateQualitySetting();
    }

    public void UpdateQualitySetting() => UpdateQualitySetting(Quality);

    /// <summary>
    /// Applies the given setting without saving it.
    /// </summary>
    public void UpdateQualitySetting(QualitySetting _settingOverride)
    {
        switch (_settingOverride)
        {
            case QualitySetting.NotSet:
                shouldCheckFPS = true;
                // The check has to run at a target of 60, because a cap of 30 would keep the
                // result below the 40 that Good needs.
                Apply(GoodPreset);
                break;
            case QualitySetting.Good:
                Apply(GoodPreset);
                break;
            case QualitySetting.Poor:
                SetQualitySetting("Poor");
                Apply(LowPreset);
                break;
            case QualitySetting.Potato:
                Screen.RenderScale = PotatoRenderScale;
                SetQualitySetting("Potato");
                Apply(LowPreset);
                break;
        }
    }

    /// <summary>Switches to a quality level by name; an unknown name changes nothing.</summary>
    public void SetQualitySetting(string _quality)
    {
        if (ReducedLevels.Contains(_quality, StringComparer.OrdinalIgnoreCase))
            Screen.Multisampling = false;
    }

    /// <summary>
    /// Forcing starts a measurement even when a setting has already been chosen.
    /// </summary>
    public void StartChecks(bool _force = false)
    {
        if (!shouldCheckFPS && !_force)
            return;
        totalTime = delayCount = 0;
        frameCount = 0;
        isPerformingCheck = true;
    }

    public void EndChecksAndApplySettings()
    {
        if (!isPerformingCheck)
            return;
        isPerformingCheck = false;
        if (totalTime < SecondsNeeded)
        {
            Log.Info("QualityManager:: Finished checking FPS, however, the run didn't last at least 5 seconds " +
                $"({totalTime:N1}) so cannot accurately determine quality!");
            return;
        }

        shouldCheckFPS = false;
        // At least SecondsNeeded have been counted here, so the divisor is not 0. For example, 175
        // frames in 5 seconds are 35 fps, which selects Poor; exactly 30 is also Poor, and exactly
        // 40 is Good.
        var fps = frameCount / totalTime;
        Quality = fps switch
        {
            < LeastFpsForPoor => QualitySetting.Potato,
            < LeastFpsForGood => QualitySetting.Poor,
            _ => QualitySetting.Good,
        };
        Log.Info($"QualityManager:: Finished checking FPS. FPS = {fps}, Quality level setting to {Quality}");
        UpdateQualitySetting();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (!isPerformingCheck || GameData.GameState != GameState.Playing)
            return;
        // The first seconds of play are left out of the average. The frame that completes the
        // delay is skipped too, and time outside Playing counts toward neither total.
        if (delayCount < SecondsSkipped)
        {
            delayCount += Time.Delta;
            return;
        }

        totalTime += Time.Delta;
        frameCount++;
    }

    private void Apply(Preset preset)
    {
        App.TargetFrameRate = preset.FrameRate;
        Atmosphere.FogStart = preset.FogStart;
        Atmosphere.FogEnd = preset.FogEnd;
        foreach (var camera in cameras)
            camera.Far = preset.FarClip;
        // The z given in skyboxPlanePosition is replaced, so that the plane moves together with
        // the far clip.
        skyboxPlane.LocalPosition = skyboxPlanePosition with { Z = preset.SkyDistance };
        skyboxPlane.LocalScale = skyboxPlaneScale;
    }

    private sealed record Preset(int FrameRate, float FogStart, float FogEnd, float FarClip, float SkyDistance);
}
