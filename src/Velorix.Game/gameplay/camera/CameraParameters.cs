namespace Velorix.Game;

/// <summary>The parameters by which a gameplay camera's state machine picks its child camera.</summary>
public static class CameraParameters
{
    public const string Slide = "Slide";
    public const string Pipe = "Pipe";
    public const string Tunnel = "Tunnel";
    public const string MegaRampStart = "MegaRampStart";
    public const string DownHill = "DownHill";
    public const string Stunt = "Stunt";
    public const string Tutorial = "Tutorial";
}
