/*
 * Tells Tokens which rider this counter unlocks, at what count and under which saved names.
 */
namespace Velorix.Game;

/// <summary>The tokens that unlock the rider Erica.</summary>
public sealed class EricaToken : Tokens
{
    public const string TOKEN_AMOUNT = "EricaTokens";
    public const string TOKEN_CAN_RECEIVE = "EricaTokensCanReceive";

    private EricaToken()
    {
    }

    public static EricaToken Instance { get; } = new();

    public override TokenType Token => TokenType.ERICA;

    public override int MaxTokens => 50;

    public override int TokenCharID => DravCharacterBikeIds.Erica;

    public override Sprite TokenSprite => SpriteManager.Instance.ericaTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    /// <summary>
    /// Called by the CurrentTokens setter after the count is stored, on every write of 50 or more,
    /// so its calls have to bear repetition.
    /// </summary>
    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockErica);
    }
}
