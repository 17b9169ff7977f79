namespace Velorix.Game;

public sealed partial class EventLeaderboardPanel
{
    /// <summary>One reward slot of a row: what is won, and how many. A value, so that a copied row points at its own.</summary>
    public readonly record struct RewardInfo(Image rewardIcon, Label rewardAmountText);
}
