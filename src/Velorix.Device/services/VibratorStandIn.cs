namespace Velorix.Device;

/// <summary>Notes each vibration in a local file.</summary>
public sealed class VibratorStandIn : IVibrator
{
    private readonly BoundedLog log;

    internal VibratorStandIn(BoundedLog log) => this.log = log;

    public void Vibrate(float seconds, int strength) => log.Write($"{seconds} s at strength {strength}");
}
