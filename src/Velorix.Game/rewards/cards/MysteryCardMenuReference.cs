namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuMysteryCard"/>.</summary>
public sealed class MysteryCardMenuReference : IMenuReference
{
    public required MenuMysteryCard.MysteryCard[] cards;

    /// <summary>Where a card that is picked at the side moves to.</summary>
    public required Vector3 centerCardPosition;

    public required Node chooseACard;
    public required Node youWon;
    public required Label prizeLoc;
    public required Button tapToContinue;
    public required Button doubleReward;
    public required Sprite coinsSprite1;
    public required Sprite coinsSprite2;
    public required Sprite coinsSprite3;
    public required Sprite coinsSprite4;
    public required Sprite gemsSprite;
    public required Sprite helicopterSprite;
    public required Sprite bonusBlastSprite;
    public required Sprite helmetSprite;
}
