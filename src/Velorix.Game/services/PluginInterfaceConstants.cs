namespace Velorix.Game;

/// <summary>The waits that the services' routines share, in game time.</summary>
public static class PluginInterfaceConstants
{
    public static readonly Wait waitEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait waitZeroPointFiveSecond = Wait.Seconds(0.5f);
    public static readonly Wait waitOneSecond = Wait.Seconds(1);
    public static readonly Wait waitTwoSecond = Wait.Seconds(2);
}
