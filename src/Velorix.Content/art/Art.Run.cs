namespace Velorix.Content;

// The pictures of the head-up display.
public static partial class Art
{
    /// <summary>Points up.</summary>
    public static Sprite SwipeArrow => Get("swipe-arrow");

    public static Sprite Flame => Get("flame");
}
