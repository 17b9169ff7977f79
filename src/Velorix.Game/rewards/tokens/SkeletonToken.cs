/*
 * Defines a counter that, when full, unlocks a rider and a bike in one MaxedOut call made by
 * Tokens.
 */
namespace Velorix.Game;

/// <summary>Pumpkins, which unlock Mr Bones and his bike.</summary>
public sealed class SkeletonToken : Tokens
{
    public const string TOKEN_AMOUNT = "SkeletonTokens";
    /// <summary>
    /// The singular Token is part of the saved name and differs from the plural in TOKEN_AMOUNT; an
    /// edit would lose track of the stored flag.
    /// </summary>
    public const string TOKEN_CAN_RECEIVE = "SkeletonTokenCanReceive";

    private SkeletonToken()
    {
    }

    public static SkeletonToken Instance { get; } = new();

    public override TokenType Token => TokenType.SKELETON;

    public override int MaxTokens => 100;

    public override int TokenCharID => DravCharacterBikeIds.Skeleton;

    public override Sprite TokenSprite => SpriteManager.Instance.halloweenTokenSprite;

    public override string TokenName() => TOKEN_AMOUNT;

    protected override string TokenCanReceive() => TOKEN_CAN_RECEIVE;

    protected override void MaxedOut()
    {
        UnlockRider(TokenCharID);
        UnlockBike(DravCharacterBikeIds.DravSkeletonBike);
    }
}
