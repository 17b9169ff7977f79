/*
 * Checks the wanted size every frame and updates the grid only when it differs from appliedSize.
 * Width and height are each copied from stretchContent if their flag is set, and otherwise keep
 * their own values. UpdateCellSize then applies the change.
 */
namespace Velorix.Game;

/// <summary>Keeps the cells of a paged grid as large as the area that shows them.</summary>
public sealed class StretchedGrid : Component
{
    public SizeFitter? fitter;
    public GridLayout? gridLayout;
    public RectNode? stretchContent;
    public bool stretchHeight;
    public float height;
    public bool stretchWidth;
    public float width;

    /// <summary>
    /// Null until the first update, so the first comparison always finds a difference.
    /// </summary>
    private Vector2? appliedSize;

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        if (stretchContent.Exists())
        {
            height = stretchHeight ? stretchContent.Height : height;
            width = stretchWidth ? stretchContent.Width : width;
        }
        else if (stretchHeight || stretchWidth)
        {
            // A stretched side has nothing to measure yet, so the update waits for a later frame.
            return;
        }

        if (appliedSize != new Vector2(width, height))
            UpdateCellSize();
    }

    private void UpdateCellSize()
    {
        appliedSize = new Vector2(width, height);
        fitter ??= Node.Require<SizeFitter>();
        gridLayout ??= Node.Require<GridLayout>();
        RectNode.SetOffsets(Vector2.Zero, Vector2.Zero);
        // The cell height is read from this node, after its offsets are cleared; the height field
        // only helps to detect a change.
        gridLayout.CellSize = new Vector2(width, RectNode.Height);
        fitter.FitsWidth = fitter.FitsHeight = true;
    }
}
