namespace Velorix.Game;

/// <summary>Three number fields in a row, for a point or a turn.</summary>
public sealed class REGUIVector3Widget
{
    /// <summary>Points nearer than this are the same point.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>Room for a field's name and its box; three fit across an inspector.</summary>
    private const float ColumnWidth = 96;

    public readonly REGUIFloatWidget xWidget = new("X", 0);
    public readonly REGUIFloatWidget yWidget = new("Y", 0);
    public readonly REGUIFloatWidget zWidget = new("Z", 0);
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
        Gui.BeginColumn(ColumnWidth);
        var x = xWidget.OnDraw();
        if (x != position.X)
        {
            position.X = x;
            SendOnPositionChanged(position);
        }

        Gui.EndColumn();
        Gui.BeginColumn(ColumnWidth);
        var y = yWidget.OnDraw();
        if (y != position.Y)
        {
            position.Y = y;
            SendOnPositionChanged(position);
        }

        Gui.EndColumn();
        Gui.BeginColumn(ColumnWidth);
        var z = zWidget.OnDraw();
        if (z != position.Z)
        {
            position.Z = z;
            SendOnPositionChanged(position);
        }

        Gui.EndColumn();
        Gui.EndRow();
    }
}
