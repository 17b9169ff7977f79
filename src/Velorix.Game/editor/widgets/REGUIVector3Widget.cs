namespace Velorix.Game;

/// <summary>Three number fields in a row, for a point or a turn.</summary>
public sealed class REGUIVector3Widget
{
    /// <summary>Points nearer than this are the same point.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// Room for a field's name and its box, which holds the widest value that a field takes; three fit across an inspector,
    /// so that they line up in rows.
    /// </summary>
    private const float ColumnWidth = 106;

    /// <summary>How a level file keeps a point: to two decimals, which the fields show, shortest, and keep of what is typed.</summary>
    private const string StoredForm = "0.##";

    public readonly REGUIFloatWidget xWidget = new("X", 0, _format: StoredForm, _keptAsShown: true);
    public readonly REGUIFloatWidget yWidget = new("Y", 0, _format: StoredForm, _keptAsShown: true);
    public readonly REGUIFloatWidget zWidget = new("Z", 0, _format: StoredForm, _keptAsShown: true);
    private Vector3 position;

    public event Action<Vector3>? OnPositionChanged;

    /// <summary>A change smaller than the tolerance leaves the texts alone, so that an edit in progress survives.</summary>
    public Vector3 Position
    {
        get => position;
        set
        {
            if (Vector3.DistanceSquared(value, position) < Tolerance * Tolerance)
                return;
            position = value;
            UpdateStrings();
        }
    }

    public void UpdateStrings()
    {
        xWidget.SetValue(position.X);
        yWidget.SetValue(position.Y);
        zWidget.SetValue(position.Z);
    }

    public void SendOnPositionChanged(Vector3 pos) => OnPositionChanged?.Invoke(pos);

    public void OnDraw()
    {
        Gui.BeginRow();
        var x = Column(xWidget);
        if (x != position.X)
        {
            position.X = x;
            SendOnPositionChanged(position);
        }

        var y = Column(yWidget);
        if (y != position.Y)
        {
            position.Y = y;
            SendOnPositionChanged(position);
        }

        var z = Column(zWidget);
        if (z != position.Z)
        {
            position.Z = z;
            SendOnPositionChanged(position);
        }

        Gui.EndRow();
        xWidget.DrawRefusal();
        yWidget.DrawRefusal();
        zWidget.DrawRefusal();
    }

    // Each field as wide as its value needs, within its column, so that no value runs over the next column.
    private static float Column(REGUIFloatWidget widget)
    {
        Gui.BeginColumn(ColumnWidth);
        var value = widget.DrawField();
        Gui.EndColumn();
        return value;
    }
}
