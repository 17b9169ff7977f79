/*
 * Sets rectTrans to the canvas height and moves it to its parent's origin. The fitOnStart flag
 * picks which of the two hooks calls FTH.
 */
namespace Velorix.Game;

/// <summary>Makes an element as tall as the canvas, keeping its shape.</summary>
public sealed class FitToCanvasHeight : Component
{
    public required RectNode canvasRect;
    public required RectNode rectTrans;
    public bool fitOnStart;

    public void FTH()
    {
        var adRatio = rectTrans.Rect.Y / rectTrans.Rect.X;
        var maxHeight = canvasRect.Height;
        rectTrans.Size = new Vector2(maxHeight / adRatio, maxHeight);
        rectTrans.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnabled()
    {
        // Without the flag, each enabling measures the canvas again.
        if (!fitOnStart)
            FTH();
    }

    protected override void OnStart()
    {
        if (fitOnStart)
            FTH();
    }
}
