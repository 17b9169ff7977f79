namespace Velorix.Content;

/// <summary>Tiles the pattern of its raw image and lets it drift slowly.</summary>
internal sealed class PatternDrift : Component
{
    private const float TileSize = 340;
    private const float TilesPerSecond = 0.04f;

    protected override void OnLateFrame()
    {
        var drift = new Vector2(Time.RealNow * TilesPerSecond % 1);
        Node.Require<RawImage>().Uv = Rect.Between(drift, drift + RectNode.Rect.Size / TileSize);
    }
}
