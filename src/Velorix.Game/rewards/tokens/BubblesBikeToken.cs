/*
 * Supplies the limit, bike id, sprite and saved names for one counter, while the base class Tokens
 * does the counting and calls MaxedOut.
 */
namespace Velorix.Game;

/// <summary>The tokens that unlock Bubbles' bike.</summary>
public sealed class BubblesBikeToken : Tokens
{
    public const string TOKEN_AMOUNT = "BubblesBikeTokens";
    public const string TOKEN_CAN_RECEIVE = "BubblesBikeTokensCanReceive";

    /// <summary>
    /// Private in a sealed class, so Instance is the only counter of this kind.
    /// </summary>
    private BubblesBikeToken()
    {
    }

    public static BubblesBikeToken Instance { get; } = new();

    /// <summary>
    /// OwnerName tests for this value to look the id up in BikeData.
    /// </summary>
    public override TokenType Token => TokenType.BUBBLES_BIKE;

    public override int MaxTokens => 250;

    public override int TokenCharID => DravCharacterBikeIds.DravMonkeyBike;

    public override Sprite TokenSprite => SpriteManager.Instance.bubblesBikeTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockBike(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockChimpizza);
    }
}
