namespace Velorix.Game;

/// <summary>What the device and the installed app say about themselves.</summary>
public sealed class DeviceFacts
{
    public bool IsOnline { get; set; } = true;

    public int ApiLevel { get; set; } = 32;

    public int MemoryMegabytes { get; set; } = 8192;

    /// <summary>The English name of the system's language.</summary>
    public string Language { get; set; } = "English";

    public string DeviceType { get; set; } = "Handheld";

    public string Model { get; set; } = "Unknown";

    public string OperatingSystem { get; set; } = "Unknown";

    public string Processor { get; set; } = "Unknown";

    public string GraphicsDevice { get; set; } = "Unknown";

    public string ProductName { get; set; } = "Velorix";

    public string PackageId { get; set; } = "com.korvane.spindrel";

    public string AppVersion { get; set; } = typeof(DeviceFacts).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The folder in which the game may keep files.</summary>
    public string DataDirectory { get; set; } = Path.GetTempPath();
}
