/*
 * Names the pictures of the cards, the wheel's parts, its bulbs and the trophies. Each is fetched
 * through Get, so reading one twice gives the same sprite, and a missing file throws on the first
 * read.
 */
namespace Velorix.Content;

// The cards, the prize wheel and the league.
public static partial class Art
{
    public static Sprite CardBack => Get("card-back");

    public static Sprite CardFace => Get("card-face");

    public static Sprite WheelRim => Get("wheel-rim");

    public static Sprite WheelPointer => Get("wheel-pointer");

    public static Sprite WheelStand => Get("wheel-stand");

    public static Sprite BulbOff => Get("bulb-off");

    public static Sprite BulbOn => Get("bulb-on");

    public static Sprite RankUp => Get("rank-up");

    public static Sprite BronzeTrophy => Get("bronze-trophy");

    public static Sprite SilverTrophy => Get("silver-trophy");

    public static Sprite LegendTrophy => Get("legend-trophy");
}
