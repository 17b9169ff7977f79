// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuMysteryCard : OnDemandMenu<MysteryCardMenuReference>
{
    /// <summary>The extra tokens that a token prize pays today.</summary>
    public static int TokenMod;
}
