// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public static class RewardBurst
{
    public static int activeCoinBursts;
    public static int activeGemBursts;
}
