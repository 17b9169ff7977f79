/*
 * Holds ready-made waits for routines to yield, so that a routine names its pause instead of
 * building one; each is made once, when the class is initialised, and shared by the routines that
 * use it.
 */
namespace Velorix.Game;

/// <summary>The waits that the services' routines share, in game time.</summary>
public static class PluginInterfaceConstants
{
    public static readonly Wait waitEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait waitZeroPointOneSecond = Wait.Seconds(0.1f);
    public static readonly Wait waitZeroPointTwoSecond = Wait.Seconds(0.2f);
    public static readonly Wait waitZeroPointFiveSecond = Wait.Seconds(0.5f);
    public static readonly Wait waitOneSecond = Wait.Seconds(1);
    public static readonly Wait waitTwoSecond = Wait.Seconds(2);
    public static readonly Wait waitFiveSecond = Wait.Seconds(5);
    public static readonly Wait waitTenSecond = Wait.Seconds(10);
}
