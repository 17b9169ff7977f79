namespace Velorix.Game;

/// <summary>The tokens that unlock the rider Erica.</summary>
public sealed class EricaToken : Tokens
{
    public const string TOKEN_AMOUNT = "EricaTokens";
    public const string TOKEN_CAN_RECEIVE = "EricaTokensCanReceive";

    private EricaToken() : base(TOKEN_AMOUNT, TOKEN_CAN_RECEIVE)
    {
    }

    public static EricaToken Instance { get; } = new();

    public override TokenType Token => TokenType.ERICA;

    public override int MaxTokens => 50;

    public override int TokenCharID => DravCharacterBikeIds.Erica;

    public override Sprite TokenSprite => SpriteManager.Instance.ericaTokenSprite;

    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockErica);
    }
}
