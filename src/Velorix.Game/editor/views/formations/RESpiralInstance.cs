/*
 * Edits a spiral record through number widgets and hears of its changes as a subscribed view.
 * UpdateGUIWidgets loads the widgets from the record, and DrawFields stores what they return on
 * every draw, even when nothing was typed. Widgets left stale after an outside change would thus
 * undo it at the next draw. The count passes through the abstract Amount, which also scales the
 * polygon estimate.
 */
namespace Velorix.Game;

/// <summary>The view of a spiral of coins or nitro. Every change of the record rebuilds its models.</summary>
public abstract class RESpiralInstance<TData> : REFormationInstance, IRESpiralView where TData : RESpiralData
{
    public readonly TData data;
    protected readonly REGUIFloatWidget radius;
    protected readonly REGUIFloatWidget currentSpeed;
    protected readonly REGUIFloatWidget startAngle;
    protected readonly REGUIFloatWidget endAngleOffset;
    protected readonly REGUIFloatWidget amount;

    protected RESpiralInstance(REBaseInstance _parent, TData _data, bool _clearSubs, string amountName) : base(_parent)
    {
        data = _data;
        // With the flag set, this view ends up as the record's sole subscriber; otherwise it joins
        // those already there.
        if (_clearSubs)
            data.SubscribedViews.Clear();
        data.SubscribedViews.Add(this);
        radius = new REGUIFloatWidget("Radius:", data.Radius);
        currentSpeed = new REGUIFloatWidget("Current Speed", data.CurrentSpeed);
        startAngle = new REGUIFloatWidget("Start Angle:", data.StartAngle);
        endAngleOffset = new REGUIFloatWidget("End Angle Offset:", data.EndAngleOffset);
        amount = new REGUIFloatWidget($"{amountName} Amount:", Amount);
        UpdateGUIWidgets();
    }

    /// <summary>
    /// Needed during construction, before a derived constructor's body has run, so the getter must
    /// not depend on anything set there.
    /// </summary>
    protected abstract int Amount { get; set; }

    protected override Vector3 RecordPosition { get => data.BasePosition; set => data.BasePosition = value; }

    protected override string RemoveLabel => "Remove";

    /// <summary>Unlike a row's texts, the position's stay as typed when the position has not moved.</summary>
    public override void UpdateGUIWidgets()
    {
        positionWidget.Position = data.BasePosition;
        radius.SetValue(data.Radius);
        currentSpeed.SetValue(data.CurrentSpeed);
        startAngle.SetValue(data.StartAngle);
        endAngleOffset.SetValue(data.EndAngleOffset);
        amount.SetValue(Amount);
    }

    public void OnCoinSpiralDataPositionChanged(Vector3 _position) => OnRecordChanged();

    protected override int EstimatePolys(int firstModelTriangles) => firstModelTriangles * Amount;

    protected override void DrawFields()
    {
        DrawPositionRow();
        Gui.Space(GroupSpace);
        data.Radius = radius.OnDraw();
        data.CurrentSpeed = currentSpeed.OnDraw();
        data.StartAngle = startAngle.OnDraw();
        data.EndAngleOffset = endAngleOffset.OnDraw();
        // Rounds to the nearest whole number, a half going to the even neighbour: 2.5 gives 2 and
        // 3.5 gives 4.
        Amount = (int)MathF.Round(amount.OnDraw(), MidpointRounding.ToEven);
    }
}
