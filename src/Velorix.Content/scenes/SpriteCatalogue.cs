/*
 * Makes the one component that holds the interface's item, token and button pictures, for
 * StreetScene to add to its managers node. Most fields take a ready picture from Art, while the
 * rider list comes from RiderPictures and the two button faces are drawn by Skins.
 */
namespace Velorix.Content;

/// <summary>The pictures behind the main scene's <see cref="SpriteManager"/>.</summary>
internal static class SpriteCatalogue
{
    /// <summary>
    /// Shares its creation order with CharacterData and BikeData, the other catalogues on that
    /// node. The two button faces differ in tone alone, green for normal and orange for ad.
    /// </summary>
    public static SpriteManager Build() => new()
    {
        CreationOrder = CreationOrders.Catalogues,
        characterSpriteList = RiderPictures.All(),
        coinSingleSprite = Art.Coin,
        pouchCoinsSprite = Art.CoinSack,
        levelStar = Art.Star,
        magnetSprite = Art.Magnet,
        doubleJumpSprite = Art.DoubleJump,
        rocketSprite = Art.Rocket,
        scoreDoublerSprite = Art.ScoreDoubler,
        gemSingleSprite = Art.Gem,
        gemTripleSprite = Art.Gems,
        superBoostSprite = Art.SuperBoost,
        bonusBlastSprite = Art.BonusBlast,
        helmetSprite = Art.Helmet,
        giftBoxSprite = Art.GiftBox,
        normalButton = Skins.ButtonFace(Tone.Green, round: false),
        adButton = Skins.ButtonFace(Tone.Orange, round: false),
        ericaTokenSprite = Art.EricaToken,
        coreyTokenSprite = Art.CoreyToken,
        bubblesTokenSprite = Art.BubblesToken,
        ericaBikeTokenSprite = Art.EricaBikeToken,
        coreyBikeTokenSprite = Art.CoreyBikeToken,
        bubblesBikeTokenSprite = Art.BubblesBikeToken,
        cowboyTokenSprite = Art.CowboyToken,
        christmasTokenSprite = Art.ChristmasToken,
        halloweenTokenSprite = Art.HalloweenToken,
    };
}
