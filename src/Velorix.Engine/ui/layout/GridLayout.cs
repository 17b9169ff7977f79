namespace Velorix.Engine;

/// <summary>Puts the children in equal cells, row by row from the top left.</summary>
public class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The number of columns; with 0, it follows from <see cref="Rows"/> or else from the width.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, for a grid that grows sideways.</summary>
    public int Rows { get; set; }

    public override float PreferredLength(Axis axis) => Padding.Total[(int)axis] + LengthOfCells(axis, CurrentItems().Count);

    protected override void Arrange(Axis axis)
    {
        var items = CurrentItems();
        var columns = ColumnsFor(items.Count);
        var start = StartOf(axis, LengthOfCells(axis, items.Count));
        var pitch = (CellSize + Spacing)[(int)axis];
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            items[i].PlaceInLayout(axis, start + cell * pitch, CellSize[(int)axis]);
        }
    }

    private protected override bool SetsLength(RectNode item, Axis axis) => true;

    private int ColumnsFor(int count)
    {
        if (Columns > 0)
            return Columns;
        var columns = Rows > 0
            ? (count + Rows - 1) / Rows
            : (int)((Room(Axis.Horizontal) + Spacing.X) / (CellSize.X + Spacing.X));
        return Math.Max(1, columns);
    }

    private float LengthOfCells(Axis axis, int count)
    {
        var columns = ColumnsFor(count);
        var cells = axis == Axis.Horizontal ? columns : (count + columns - 1) / columns;
        return cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
    }
}
