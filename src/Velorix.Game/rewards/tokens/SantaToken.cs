/*
 * Sets up a counter that unlocks a rider together with his bike, with counting and saving left to
 * Tokens.
 */
namespace Velorix.Game;

/// <summary>Presents, which unlock Santa and his bike.</summary>
public sealed class SantaToken : Tokens
{
    public const string TOKEN_AMOUNT = "SantaTokens";
    public const string TOKEN_CAN_RECEIVE = "SantaTokensCanReceive";

    private SantaToken()
    {
    }

    public static SantaToken Instance { get; } = new();

    public override TokenType Token => TokenType.SANTA;

    public override int MaxTokens => 100;

    public override int TokenCharID => DravCharacterBikeIds.Santa;

    public override Sprite TokenSprite => SpriteManager.Instance.christmasTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        // The bike needs its own id here, since TokenCharID holds the rider's, which OwnerName
        // looks up in CharacterData.
        UnlockBike(DravCharacterBikeIds.DravSantaBike);
    }
}
