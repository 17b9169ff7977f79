/*
 * Sets what is particular to one bike's counter; the setter of CurrentTokens in Tokens does the
 * saving, the logging and the call to MaxedOut.
 */
namespace Velorix.Game;

/// <summary>The tokens that unlock Corey's bike.</summary>
public sealed class CoreyBikeToken : Tokens
{
    public const string TOKEN_AMOUNT = "CoreyBikeTokens";
    public const string TOKEN_CAN_RECEIVE = "CoreyBikeTokensCanReceive";

    private CoreyBikeToken()
    {
    }

    public static CoreyBikeToken Instance { get; } = new();

    public override TokenType Token => TokenType.COREY_BIKE;

    public override int MaxTokens => 100;

    /// <summary>
    /// Must be a bike id: both OwnerName and MaxedOut pass it to BikeData.Require, because
    /// COREY_BIKE counts as a bike token.
    /// </summary>
    public override int TokenCharID => DravCharacterBikeIds.DravCoreyBike;

    public override Sprite TokenSprite => SpriteManager.Instance.coreyBikeTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockBike(TokenCharID);
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UnlockCragmor);
    }
}
