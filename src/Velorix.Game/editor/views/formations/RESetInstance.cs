/*
 * Keeps a row record and its editor fields in step. The constructor subscribes the view to the
 * record, whose change callbacks lead to OnRecordChanged. UpdateGUIWidgets copies the record into
 * the widgets, while DrawFields writes the widgets' offsets and count back at each draw, edited or
 * not. A value changed elsewhere must therefore reach the widgets before the next draw, or the old
 * one overwrites it.
 */
namespace Velorix.Game;

/// <summary>The view of a row of coins or nitro.</summary>
public abstract class RESetInstance<TData> : REFormationInstance, IRERowView where TData : RERowData
{
    public readonly TData data;
    protected readonly REGUIFloatWidget xOffsetArea;
    protected readonly REGUIFloatWidget yOffsetArea;
    protected readonly REGUIFloatWidget zOffsetArea;
    protected readonly REGUIFloatWidget countOffset;

    protected RESetInstance(REBaseInstance _parent, TData _data, bool _clearSubscriptions) : base(_parent)
    {
        data = _data;
        if (_clearSubscriptions)
            data.SubscribedViews.Clear();
        data.SubscribedViews.Add(this);
        xOffsetArea = new REGUIFloatWidget("X Offset:", data.XOffset);
        yOffsetArea = new REGUIFloatWidget("Y Offset:", data.YOffset);
        zOffsetArea = new REGUIFloatWidget("Z Offset:", data.ZOffset);
        countOffset = new REGUIFloatWidget("Coin Num Offset:", CountOffset);
        UpdateGUIWidgets();
    }

    /// <summary>
    /// The constructor reads this before a derived constructor's body runs, so an override may rely
    /// on data but not on fields which that body sets.
    /// </summary>
    protected abstract int CountOffset { get; set; }

    protected override Vector3 RecordPosition { get => data.Position; set => data.Position = value; }

    public override void UpdateGUIWidgets()
    {
        positionWidget.Position = data.Position;
        // The setter above skips moves under its tolerance, so this rewrites the texts even when
        // the position stands still.
        positionWidget.UpdateStrings();
        xOffsetArea.SetValue(data.XOffset);
        yOffsetArea.SetValue(data.YOffset);
        zOffsetArea.SetValue(data.ZOffset);
        countOffset.SetValue(CountOffset);
    }

    public void OnCoinSetDataPositionChanged() => OnRecordChanged();

    public void OnCoinSetDataCurveChanged() => OnRecordChanged();

    public void OnCoinSetDataLaneOffsetChanged() => OnRecordChanged();

    public void OnCoinSetDataYOffsetChanged() => OnRecordChanged();

    public void OnCoinSetDataZOffsetChanged() => OnRecordChanged();

    protected override void DrawFields()
    {
        DrawPositionRow();
        Gui.Space(GroupSpace);
        data.Curved = Gui.Toggle(data.Curved, "Curved");
        Gui.Space(GroupSpace);
        data.XOffset = xOffsetArea.OnDraw();
        data.YOffset = yOffsetArea.OnDraw();
        data.ZOffset = zOffsetArea.OnDraw();
        // The cast drops the fraction: 2.7 becomes 2.
        CountOffset = (int)countOffset.OnDraw();
    }
}
