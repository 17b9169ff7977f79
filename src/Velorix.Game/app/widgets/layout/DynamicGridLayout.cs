namespace Velorix.Game;

/// <summary>A grid whose columns share out its width.</summary>
public sealed class DynamicGridLayout : GridLayout
{
    /// <summary>The spacing counts once for each column, not once for each gap.</summary>
    public void ScaleCellsToParent()
    {
        if (Columns > 0)
            CellSize = CellSize with { X = (RectNode.Width - Padding.Total.X - Spacing.X * Columns) / Columns };
    }

    protected override void Arrange(Axis axis)
    {
        ScaleCellsToParent();
        base.Arrange(axis);
    }
}
