namespace Velorix.Game;

/// <summary>Sheriff badges, which unlock Duke and his bike.</summary>
public sealed class CowboyToken : Tokens
{
    public const string TOKEN_AMOUNT = "CowboyTokens";
    public const string TOKEN_CAN_RECEIVE = "CowboyTokenCanReceive";

    private CowboyToken() : base(TOKEN_AMOUNT, TOKEN_CAN_RECEIVE)
    {
    }

    public static CowboyToken Instance { get; } = new();

    public override TokenType Token => TokenType.COWBOY;

    public override int MaxTokens => 100;

    public override int TokenCharID => DravCharacterBikeIds.Cowboy;

    public override Sprite TokenSprite => SpriteManager.Instance.cowboyTokenSprite;

    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        UnlockBike(DravCharacterBikeIds.DravCowboyBike);
    }
}
