namespace Velorix.Game;

/// <summary>Three number fields in a row, for a point or a turn.</summary>
public sealed class REGUIVector3Widget
{
    /// <summary>Points nearer than this are the same point.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>Room for a field's name and its box; three fit across an inspector, so that they line up in rows.</summary>
    private const float ColumnWidth = 104;

    /// <summary>More than the gap between a field's name and its box, so that a long value never reaches the next name.</summary>
    private const float ColumnSlack = 4;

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

    // As wide as the value needs, so that a long one moves the next column on rather than running over it.
    private static float Column(REGUIFloatWidget widget)
    {
        Gui.BeginColumn(MathF.Max(ColumnWidth, widget.Width + ColumnSlack));
        var value = widget.DrawField();
        Gui.EndColumn();
        return value;
    }
}
