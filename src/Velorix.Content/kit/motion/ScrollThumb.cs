namespace Velorix.Content;

/// <summary>Shows which part of a vertical list is in view; nothing when all of it is.</summary>
internal sealed class ScrollThumb : Component
{
    public required ScrollView View { get; init; }

    protected override void OnLateFrame()
    {
        var share = View.RectNode.Height / MathF.Max(1, View.Content.Height);
        Node.Require<Image>().Enabled = share < 1;
        var bottom = Maths.Clamp01(View.VerticalPosition) * (1 - share);
        RectNode.AnchorMin = new Vector2(1, bottom);
        RectNode.AnchorMax = new Vector2(1, bottom + share);
    }
}
