/*
 * Configures a counter whose completion gives two things, a rider and a bike, through the helpers
 * of Tokens.
 */
namespace Velorix.Game;

/// <summary>Sheriff badges, which unlock Duke and his bike.</summary>
public sealed class CowboyToken : Tokens
{
    public const string TOKEN_AMOUNT = "CowboyTokens";
    /// <summary>
    /// This exact spelling, with a singular Token, is the saved flag's name; another spelling would
    /// read a different flag, which starts as true.
    /// </summary>
    public const string TOKEN_CAN_RECEIVE = "CowboyTokenCanReceive";

    private CowboyToken()
    {
    }

    public static CowboyToken Instance { get; } = new();

    public override TokenType Token => TokenType.COWBOY;

    public override int MaxTokens => 100;

    public override int TokenCharID => DravCharacterBikeIds.Cowboy;

    public override Sprite TokenSprite => SpriteManager.Instance.cowboyTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        UnlockBike(DravCharacterBikeIds.DravCowboyBike);
    }
}
