/*
 * Edits and shows a jump arc, whatever its pickup. DrawFields writes the widgets' values into the
 * record; when the record reports a change through one of the On...Changed methods,
 * OnRecordChanged moves the shown models, refreshes the widgets and marks the parent dirty.
 * Subclasses supply the points and the count properties, which must read and write the record,
 * since the constructor and UpdateGUIWidgets fill the widgets from them.
 */
namespace Velorix.Game;

/// <summary>The view of a jump arc of coins or nitro. Every change of the record rebuilds its models.</summary>
public abstract class RECurveInstance<TData> : REFormationInstance, IRECurveView where TData : RECurveData
{
    private static readonly string[] jumpTypeDropdownContent = Enum.GetNames<JumpType>();

    public readonly TData data;
    protected readonly GUIPopup jumpTypeDropdown = new();
    protected readonly REGUIFloatWidget endPosXOffset;
    protected readonly REGUIFloatWidget currentSpeed;
    protected readonly REGUIFloatWidget minCount;
    protected readonly REGUIFloatWidget maxCount;

    protected RECurveInstance(REBaseInstance _parent, TData _data, bool _clearSubscriptions, string countName) : base(_parent)
    {
        // Must come before the count widgets are made: MinCount and MaxCount are overridden in
        // subclasses and read data.
        data = _data;
        // Clearing before adding leaves this view as the record's sole subscriber at this point;
        // otherwise it joins those already there.
        if (_clearSubscriptions)
            data.SubscribedViews.Clear();
        data.SubscribedViews.Add(this);
        endPosXOffset = new REGUIFloatWidget("End x Offset", data.EndPosXOffset);
        currentSpeed = new REGUIFloatWidget("Current Speed:", data.CurrentSpeed);
        minCount = new REGUIFloatWidget($"Min {countName}:", MinCount);
        maxCount = new REGUIFloatWidget($"Max {countName}:", MaxCount);
        UpdateGUIWidgets();
    }

    protected abstract int MinCount { get; set; }

    protected abstract int MaxCount { get; set; }

    protected override Vector3 RecordPosition { get => data.Position; set => data.Position = value; }

    public override void UpdateGUIWidgets()
    {
        positionWidget.Position = data.Position;
        positionWidget.UpdateStrings();
        currentSpeed.SetValue(data.CurrentSpeed);
        endPosXOffset.SetValue(data.EndPosXOffset);
        minCount.SetValue(MinCount);
        maxCount.SetValue(MaxCount);
        // The index is the enum value, which fits the names only while JumpType counts up from
        // zero without gaps.
        jumpTypeDropdown.SetSelectedItemIndex((int)data.JumpType);
    }

    public void OnCoinSetDataPositionChanged() => OnRecordChanged();

    public void OnJumpTypeChanged() => OnRecordChanged();

    public void OnFromCenterChanged() => OnRecordChanged();

    public void DrawJumpType()
    {
        Gui.BeginRow();
        REUtility.Label("Type Of Jump:");
        var chosen = jumpTypeDropdown.List(new Rect(0, 0, 100, 16), jumpTypeDropdownContent, Gui.Skin.Box, Gui.Skin.Button);
        Gui.EndRow();
        // Only a real change is written, so drawing the row alone does not touch the record's jump
        // type.
        if (chosen != (int)data.JumpType)
            data.JumpType = (JumpType)chosen;
    }

    protected override void DrawFields()
    {
        DrawPositionRow();
        Gui.Space(GroupSpace);
        data.EndPosXOffset = endPosXOffset.OnDraw();
        Gui.Space(GroupSpace);
        data.CurrentSpeed = currentSpeed.OnDraw();
        // The widgets hold floats, and the cast drops the fraction: 4.7 becomes 4.
        MinCount = (int)minCount.OnDraw();
        MaxCount = (int)maxCount.OnDraw();
        Gui.Space(GroupSpace);
        DrawJumpType();
        Gui.Space(GroupSpace);
        data.FromCenter = Gui.Toggle(data.FromCenter, "From Center");
    }
}
