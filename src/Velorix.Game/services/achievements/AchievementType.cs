/*
 * Numbers the kinds of progress. Achievement entries and reports both carry the kind as an int, so
 * they match only if they are built from the same member.
 */
namespace Velorix.Game;

/// <summary>The kinds of progress that earn achievements.</summary>
public enum AchievementType
{
    NONE,
    ScorePoints,
    Resurrect,
    RideAsCheetahOnCheetah,
    AirTime,
    SpendCoins,
    CollectExactCoins,
    HaveCoins,
    Crash,
    UseAllPowerups,
    UseAllConsumables,
    BuyConsumable,
    BuyBike,
    CompleteMission,
    PostFacebookScore,
    UpgradePowerup,
    RankUp,
    HaveFriends,
    UnlockJohnny,
    PurchaseASkin,
    UnlockCorey,
    UnlockDiva,
    UnlockErica,
    UnlockCragmor,
    UnlockChimpizza,
    UnlockBubbles,
}
