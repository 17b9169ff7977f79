namespace Velorix.Game;

/// <summary>The tokens that unlock Corey's bike.</summary>
public sealed class CoreyBikeToken : Tokens
{
    public const string TOKEN_AMOUNT = "CoreyBikeTokens";
    public const string TOKEN_CAN_RECEIVE = "CoreyBikeTokensCanReceive";

    private CoreyBikeToken() : base(TOKEN_AMOUNT, TOKEN_CAN_RECEIVE)
    {
    }

    public static CoreyBikeToken Instance { get; } = new();

    public override TokenType Token => TokenType.COREY_BIKE;

    public override int MaxTokens => 100;

    public override int TokenCharID => DravCharacterBikeIds.DravCoreyBike;

    public override Sprite TokenSprite => SpriteManager.Instance.coreyBikeTokenSprite;

    protected override void MaxedOut()
    {
        UnlockBike(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockCragmor);
    }
}
