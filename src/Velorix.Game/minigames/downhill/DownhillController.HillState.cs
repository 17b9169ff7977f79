/*
 * Names the slope under the rider, which decides how input works.
 */
namespace Velorix.Game;

public sealed partial class DownhillController
{
    public enum HillState
    {
        Flat,
        Downhill,
        Uphill,
    }
}
