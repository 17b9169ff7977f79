namespace Velorix.Content;

// The pictures that the kit's own controls show.
public static partial class Art
{
    public static Sprite Coin => Get("coin");

    public static Sprite Gem => Get("gem");

    public static Sprite Close => Get("close");

    public static Sprite Video => Get("video");

    public static Sprite Tick => Get("tick");

    public static Sprite Lock => Get("lock");

    public static Sprite Plus => Get("plus");

    /// <summary>Points right.</summary>
    public static Sprite Arrow => Get("arrow");
}
