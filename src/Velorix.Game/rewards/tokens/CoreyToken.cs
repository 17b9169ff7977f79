/*
 * Defines one rider's counter for Tokens, which owns the count and triggers the unlock from its
 * setter.
 */
namespace Velorix.Game;

/// <summary>The tokens that unlock the rider Corey.</summary>
public sealed class CoreyToken : Tokens
{
    public const string TOKEN_AMOUNT = "CoreyTokens";
    public const string TOKEN_CAN_RECEIVE = "CoreyTokensCanReceive";

    private CoreyToken()
    {
    }

    public static CoreyToken Instance { get; } = new();

    public override TokenType Token => TokenType.COREY;

    /// <summary>
    /// The first token leaves the count at 1 and unlocks nothing; the second makes 2 &gt;= 2 true,
    /// and the same write runs MaxedOut.
    /// </summary>
    public override int MaxTokens => 2;

    public override int TokenCharID => DravCharacterBikeIds.Corey;

    public override Sprite TokenSprite => SpriteManager.Instance.coreyTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockCorey);
    }
}
