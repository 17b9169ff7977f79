namespace Velorix.Game;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(float seconds, int strength);
}
