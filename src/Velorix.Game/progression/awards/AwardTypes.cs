// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public enum AwardTypes
{
    CollectCoins = 1,
    RunInOneRun = 2,
    OwnCharacters = 14,
    OwnBikes = 15,
    CollectExactCoinsWithGlider,
}
