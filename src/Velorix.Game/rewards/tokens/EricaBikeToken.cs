/*
 * Provides one bike's limit, id, sprite and saved names to Tokens, whose setter calls MaxedOut
 * here once the count reaches the limit.
 */
namespace Velorix.Game;

/// <summary>The tokens that unlock Erica's bike.</summary>
public sealed class EricaBikeToken : Tokens
{
    /// <summary>
    /// Serves as the name of the saved count and of the analytics currency, so a change would start
    /// a new count at 0 and split the reports.
    /// </summary>
    public const string TOKEN_AMOUNT = "EricaBikeTokens";
    public const string TOKEN_CAN_RECEIVE = "EricaBikeTokensCanReceive";

    private EricaBikeToken()
    {
    }

    public static EricaBikeToken Instance { get; } = new();

    public override TokenType Token => TokenType.ERICA_BIKE;

    public override int MaxTokens => 25;

    public override int TokenCharID => DravCharacterBikeIds.DravEricaBike;

    public override Sprite TokenSprite => SpriteManager.Instance.ericaBikeTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockBike(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockDiva);
    }
}
