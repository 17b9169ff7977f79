namespace Velorix.Game;

/// <summary>On a camera: covers whatever looks up in its picture with snow, for as long as it is enabled.</summary>
public sealed class ScreenSpaceSnow : Component
{
    public Texture? SnowTexture;
    public Color SnowColor = Color.White;
    public float SnowTextureScale = 0.1f;
    public float BottomThreshold;
    public float TopThreshold = 1;

    protected override void OnLateFrame() =>
        Node.Require<Camera>().SnowCover = new SnowCover(SnowColor, SnowTexture, SnowTextureScale, BottomThreshold, TopThreshold);

    protected override void OnDisabled() => Node.Get<Camera>()?.SnowCover = null;
}
