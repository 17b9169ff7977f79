// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class RiderPictures
{
    public static List<SpriteData> All() => [new() { charID = default, charSprite = new CharSprite(Art.Coin, Art.Coin) }];
}
