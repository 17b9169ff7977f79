namespace Velorix.Game;

/// <summary>The corners on the screen of a rectangle whose parent covers the screen.</summary>
public static class RectCornerExtensions
{
    public static Vector2 OffsetMinTrue(this RectNode rect) => rect.AnchorMin * Screen.Size + rect.OffsetMin;

    public static Vector2 OffsetMaxTrue(this RectNode rect) => rect.AnchorMax * Screen.Size + rect.OffsetMax;
}
