namespace Velorix.Game.RunEdit;

/// <summary>The seconds between mega ramps; the track reads them once a process, and they are not kept between runs.</summary>
public sealed class GlobalMegaRampSettingsWindow : SettingsWindow
{
    private readonly REGUIFloatWidget minMegaRampTime = new("Min Time", RESettings.minGameEventSpawnSpawn);
    private readonly REGUIFloatWidget maxMegaRampTime = new("Max Time", RESettings.maxGameEventSpawn);

    public GlobalMegaRampSettingsWindow() : base("Global Mega Ramp Settings", 1, 200)
    {
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        var least = Truncated(minMegaRampTime.OnDraw());
        if (least != RESettings.minGameEventSpawnSpawn)
            RESettings.minGameEventSpawnSpawn = least;
        var most = Truncated(maxMegaRampTime.OnDraw());
        if (most != RESettings.maxGameEventSpawn)
            RESettings.maxGameEventSpawn = most;
    }
}
