namespace Velorix.Game;

/// <summary>
/// A view of the editor: a record shown as a row of the workspace's hierarchy, as an inspector while it is the only one
/// selected, and as preview models in the scene. It takes the movement keys while selected.
/// </summary>
public abstract class REBaseInstance
{
    private string? rowName;
    private CachedText<int>? polysLine;
    private float rowWidth;
    private GuiStyle? rowStyle;
    private (string Text, GuiStyle Style, float Height) fittedRow = ("", new GuiStyle(), 0);

    /// <summary>Distance from the right edge of the screen to the left edge of the inspectors.</summary>
    public const float InspectorRight = 590;

    public const float InspectorWidth = 350;

    public const float InspectorHeight = 668;

    public const float HeaderHeight = 32;

    protected const float GroupSpace = 8;

    private const float HeaderButtonWidth = 24;
    private const float ExpandButtonSize = 20;

    /// <summary>What an inspector's scroll bar takes from its width once the fields overflow.</summary>
    private const float ScrollBarRoom = 10;

    private const string RenameButton = "Rename";

    /// <summary>Squared, for the test whether two points are one.</summary>
    private const float SamePoint = 1e-5f * 1e-5f;

    /// <summary>A container's row shows its children.</summary>
    public bool expanded;

    /// <summary>Set by the shell as the view joins or leaves the selection.</summary>
    public bool selected;
    private float rowHeight;
    private bool rowHeightSelected;

    /// <summary>The triangles of this view's own preview models; 0 while none is in the scene.</summary>
    public int polyCount
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnPolyCountChanged();
        }
    }

    public Vector2 inspectorScrollVector;

    public virtual void DrawGUIInHierarchy(int level)
    {
    }

    public virtual void DrawExpandedGUI(int level)
    {
    }

    /// <summary>Whether the mouse is over the inspector.</summary>
    public virtual bool DrawInspectorWindow() => false;

    public virtual void OnScreenSizeChanged()
    {
    }

    /// <summary>The strip above the inspectors, with the button that takes the view out of the selection.</summary>
    public virtual void DrawInspectorHeader(string inspectorName)
    {
        Gui.BeginArea(new Rect(Screen.Width - InspectorRight, 0, InspectorWidth, HeaderHeight), Gui.Skin.Box);
        Gui.BeginRow();
        REUtility.Label(inspectorName, RESettings.LabelSelectedStyle);
        Gui.Space(MathF.Max(0, InspectorWidth - 2 * Gui.Skin.Box.Padding.X - Gui.LastRect.Width - HeaderButtonWidth - 4));
        if (Gui.Button("_", width: HeaderButtonWidth))
            REMain.Defer(() => REMain.Instance?.UnselectObjectIfSelected(this));
        Gui.EndRow();
        Gui.EndArea();
    }

    public virtual string GetHeirarchyName() => "Heirarchy Object";

    /// <summary>Copies the record's values into the widgets.</summary>
    public virtual void UpdateGUIWidgets()
    {
    }

    /// <summary>Asks for the view to be selected, at the start of the next frame.</summary>
    public virtual void OnClickedInHeirarchy() => REMain.Defer(() => REMain.Instance?.SetSelectedHeirarchyObject(this));

    public virtual void _OnGainedFocusInHeirarchy() => OnScreenSizeChanged();

    public virtual void OnLostFocusInHeirarchy()
    {
    }

    /// <summary>Makes the preview models.</summary>
    public virtual void AddToScene(Node? parent, Vector3 position)
    {
    }

    public virtual void SetPosition(Vector3 position)
    {
    }

    /// <summary>Destroys the preview models.</summary>
    public virtual void RemoveFromScene()
    {
    }

    public virtual void RefreshPositions()
    {
    }

    /// <summary>Where the camera looks while the view is selected.</summary>
    public virtual Vector3 GetWorldPosition() => Vector3.Zero;

    /// <summary>Lines over the scene, while the view is selected.</summary>
    public virtual void OnPostRender()
    {
    }

    /// <summary>What the children's models hang under.</summary>
    public virtual Node? GetCurrentTransform() => null;

    public virtual void RemoveChild(REBaseInstance instance)
    {
    }

    public virtual int GetPolyCountIncludingChildren() => polyCount;

    /// <summary>Tells the view whose count holds this one's that it has changed.</summary>
    protected virtual void OnPolyCountChanged()
    {
    }

    /// <summary>A view that counts its children's triangles hears here that one of them changed.</summary>
    public virtual void OnChildPolyCountChanged()
    {
    }

    public virtual void Duplicate(RECoinSetData data)
    {
    }

    public virtual void Duplicate(RECoinCurveData data)
    {
    }

    public virtual void Duplicate(RECoinSpiralData data)
    {
    }

    public virtual void Duplicate(RENitroSetData data)
    {
    }

    public virtual void Duplicate(RENitroSpiralData data)
    {
    }

    public virtual void Duplicate(RENitroCurveData data)
    {
    }

    public virtual void Refresh()
    {
    }

    /// <summary>Each frame while selected.</summary>
    public virtual void UpdateInstance(float deltaTime)
    {
    }

    /// <summary>A child has changed.</summary>
    public virtual void SetDirty()
    {
    }

    public bool _IsSelectedInHierarchy() => REMain.Instance?.IsObjectSelected(this) ?? false;

    protected static bool SamePosition(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePoint;

    /// <summary>
    /// The row's name, indented by its level, highlighted while selected, across the rest of the row. A press on it, with
    /// any mouse button, asks once for the selection.
    /// </summary>
    protected void DrawRowName(int level)
    {
        if (level > 0)
            Gui.Space(level * RESettings.HierarchyTabSize);
        var style = RowStyle(selected ? RESettings.LabelSelectedStyle : Gui.Skin.Label);

        // The row is as tall as its name needs at the width it had in the last pass, which only a new width changes.
        var name = GetHeirarchyName();
        var (_, _, height) = RowNameFitting(name, style, rowWidth);
        var area = Gui.GetRect(0, height);
        var (text, fitted, _) = RowNameFitting(name, style, area.Width);
        if (Gui.Button(area, text, fitted))
            OnClickedInHeirarchy();
    }

    // A name a little too long for its row is set in the editor's smallest type, and one longer still takes a second
    // line, broken between words: a formation's position goes below its kind, so that every letter of both shows. Every
    // shown row is drawn every frame, and fitting a name measures it again and again: the fit is kept until the name, the
    // style or the width changes.
    private (string Text, GuiStyle Style, float Height) RowNameFitting(string name, GuiStyle style, float width)
    {
        if (name != rowName || width != rowWidth || !ReferenceEquals(style, rowStyle))
        {
            (rowName, rowWidth, rowStyle) = (name, width, style);
            var small = REGUIText.Smallest(style);
            var (text, fitted) = width <= 0 || REGUIText.Fits(name, style, width) ? (name, style)
                : REGUIText.Fits(name, small, width) ? (name, small)
                : (Gui.Wrap(BrokenBeforeTail(name), small, width), small);
            fittedRow = (text, fitted, Gui.SizeOf(text, fitted).Y);
        }

        return fittedRow;
    }

    // The name with a line break before the letters at its end that stand whole, where it has such letters.
    private string BrokenBeforeTail(string name)
    {
        var tail = WholeTail(name);
        return tail > 0 && tail < name.Length ? $"{name[..^tail].TrimEnd()}\n{name[^tail..].TrimStart()}" : name;
    }

    /// <summary>
    /// The name row of a container's inspector: the name, cut short where it would push the triangle count or the Rename
    /// button out of the inspector, then both. The button asks for the rename on the next frame.
    /// </summary>
    protected void DrawNameRow(string name, int polys, Action rename)
    {
        var count = (polysLine ??= new CachedText<int>("Polys: {0}", TextCulture.British)).Of(polys);
        var label = Gui.Skin.Label;
        var room = InspectorWidth - 2 * Gui.Skin.Box.Padding.X - ScrollBarRoom
            - Gui.SizeOf(count, label).X - Gui.SizeOf(RenameButton, Gui.Skin.Button).X - 2 * label.Gap;
        Gui.BeginRow();
        REUtility.Label(REGUIText.FitToWidth(name, label, room));
        REUtility.Label(count);
        if (Gui.Button(RenameButton))
            REMain.Defer(rename);
        Gui.EndRow();
    }

    /// <summary>How many letters at the end of the row's name stand whole on a line of their own, where it takes two.</summary>
    protected virtual int WholeTail(string name) => 0;

    /// <summary>The row of a view without children.</summary>
    /// <summary>The row of a view that holds others: a button that shows or hides them, then the name.</summary>
    protected void DrawExpandableRow(int level)
    {
        if (RowHidden(controls: 2))
            return;
        Gui.BeginRow();
        Gui.Space(level * RESettings.HierarchyTabSize);
        if (Gui.Button(expanded ? "-" : "+", width: ExpandButtonSize))
            expanded = !expanded;
        DrawRowName(0);
        Gui.EndRow();
        RowDrawn();
    }

    protected void DrawLeafRow(int level)
    {
        if (RowHidden(controls: 1))
            return;
        Gui.BeginRow();
        DrawRowName(level);
        Gui.EndRow();
        RowDrawn();
    }

    /// <summary>
    /// Whether the row, of so many controls, lies out of the hierarchy's sight, and so only keeps its room: a workspace of
    /// every segment has more rows than show. A row is drawn once before it may be left out, which gives its height.
    /// </summary>
    protected bool RowHidden(int controls) => rowHeight > 0 && rowHeightSelected == selected && Gui.SkipHidden(rowHeight, controls);

    /// <summary>Notes the height of the row just drawn.</summary>
    protected void RowDrawn() => (rowHeight, rowHeightSelected) = (Gui.LastRect.Height, selected);

    /// <summary>
    /// The leaf inspectors' frame at the foot of the screen's inspector column: the header, then the fields in a scroll view.
    /// </summary>
    protected bool DrawLeafInspector(string title, Rect area, Action drawFields)
    {
        DrawInspectorHeader(title);
        return DrawInspectorBody(area, drawFields);
    }

    protected bool DrawInspectorBody(Rect area, Action drawFields)
    {
        Gui.BeginArea(area, Gui.Skin.Box);
        inspectorScrollVector = Gui.BeginScrollView(inspectorScrollVector);
        drawFields();
        Gui.EndScrollView();
        Gui.EndArea();
        return area.Contains(Gui.Event.MousePosition);
    }

    protected static Rect LeafInspectorRect() =>
        new(Screen.Width - InspectorRight, Screen.Height - InspectorHeight, InspectorWidth, InspectorHeight);

    protected static Rect ContainerInspectorRect() =>
        new(Screen.Width - InspectorRight, HeaderHeight, InspectorWidth, InspectorHeight);

    /// <summary>
    /// The movement keys of a selected view, each applied as a change of its own: W and S along the track, A and D across,
    /// R and F up and down, and the brackets a lane to the left or right.
    /// </summary>
    protected static void ApplyMovementKeys(float dt, Func<Vector3> read, Action<Vector3> write, Action duplicate)
    {
        Nudge(Input.IsHeld(Key.W), new Vector3(0, 0, RESettings.ObjectMoveSpeedZ * dt));
        Nudge(Input.IsHeld(Key.S), new Vector3(0, 0, -RESettings.ObjectMoveSpeedZ * dt));
        Nudge(Input.IsHeld(Key.A), new Vector3(-RESettings.ObjectMoveSpeedX * dt, 0, 0));
        Nudge(REUtility.MoveRightKeyHeld(), new Vector3(RESettings.ObjectMoveSpeedX * dt, 0, 0));
        Nudge(Input.IsHeld(Key.R), new Vector3(0, RESettings.ObjectMoveSpeedY * dt, 0));
        Nudge(Input.IsHeld(Key.F), new Vector3(0, -RESettings.ObjectMoveSpeedY * dt, 0));
        if (REUtility.CopyKeyPressed())
            duplicate();
        if (Input.WasPressed(Key.LeftBracket))
            write(read() with { X = LaneToLeft(read().X) });
        if (Input.WasPressed(Key.RightBracket))
            write(read() with { X = LaneToRight(read().X) });

        void Nudge(bool held, Vector3 by)
        {
            if (held)
                write(read() + by);
        }
    }

    /// <summary>One lane to the left from the middle or the right lane; anything else right of the middle snaps to it.</summary>
    protected static float LaneToLeft(float x) => x <= 0 ? -RESettings.LaneWidth : 0;

    protected static float LaneToRight(float x) => x >= 0 ? RESettings.LaneWidth : 0;

    // A row is a name to press: it lights up under the pointer, as a button would, and keeps the label's look.
    private static GuiStyle RowStyle(GuiStyle label) => rowStyles.TryGetValue(label, out var row)
        ? row
        : rowStyles[label] = label with { Hover = RowHover, Active = RowHover, Border = Color.Clear, Align = 0 };

    private static readonly Color RowHover = new(1, 1, 1, 0.12f);

    private static readonly Dictionary<GuiStyle, GuiStyle> rowStyles = new(ReferenceEqualityComparer.Instance);
}
