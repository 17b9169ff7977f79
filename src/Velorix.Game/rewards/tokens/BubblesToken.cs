/*
 * Describes the counter for one rider to the base class Tokens, which saves the count and calls
 * MaxedOut when a write leaves it full.
 */
namespace Velorix.Game;

/// <summary>The tokens that unlock the rider Bubbles.</summary>
public sealed class BubblesToken : Tokens
{
    public const string TOKEN_AMOUNT = "BubblesTokens";
    public const string TOKEN_CAN_RECEIVE = "BubblesTokensCanReceive";

    private BubblesToken()
    {
    }

    public static BubblesToken Instance { get; } = new();

    public override TokenType Token => TokenType.BUBBLES;

    /// <summary>
    /// A write that takes the count from 499 to 500 unlocks the rider; a later write of 510 runs
    /// MaxedOut again.
    /// </summary>
    public override int MaxTokens => 500;

    public override int TokenCharID => DravCharacterBikeIds.Monkey;

    public override Sprite TokenSprite => SpriteManager.Instance.bubblesTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockBubbles);
    }
}
