// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class SpriteManager : Component
{
    public required List<SpriteData> characterSpriteList;
    public required Sprite superBoostSprite, bonusBlastSprite, ericaTokenSprite, coreyTokenSprite, bubblesTokenSprite, ericaBikeTokenSprite,
        coreyBikeTokenSprite, bubblesBikeTokenSprite, cowboyTokenSprite, christmasTokenSprite, halloweenTokenSprite;

    public static SpriteManager Instance { get; private set; } = null!;

    public Sprite? GetCharPortraitSprite(int _charID, int _costume = 0) => null;
}
