namespace Velorix.Game;

public sealed partial class EventLeaderboardPanel
{
    /// <summary>One reward slot of a row: what is won, and how many.</summary>
    public sealed record RewardInfo(Image rewardIcon, Label rewardAmountText);
}
