namespace Velorix.Content;

// The pictures of the token-collecting events.
public static partial class Art
{
    /// <summary>The token of the wrestler's event.</summary>
    public static Sprite MaskToken => Get("mask-token");
}
