// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class VideoFreeRewardDecider
{
    public enum SpriteType
    {
        GemsSingle,
        GemsMultiple,
        Coins,
        CharToken,
        SuperBoost,
        Helmet,
        BonusBlast,
        GiftBox,
    }

    public static VideoFreeRewardDecider Instance { get; } = new();

    /// <summary>
    /// Reads no state: each call returns a new record with an amount of 1 and the GiftBox sprite,
    /// equal by value to the last.
    /// </summary>
    public Reward GetVideoReward() => new(1, SpriteType.GiftBox);

    public void Show()
    {
    }

    public sealed record Reward(int rewardAmount, SpriteType buttonSpriteType);
}
