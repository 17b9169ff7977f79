namespace Velorix.Game;

/// <summary>What a place on a mini-game's leaderboard can pay.</summary>
public enum EventRewardItem
{
    None,
    Coins,
    Gems,
    MysteryCard,
}
