using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>
/// A view of a formation of coins or nitro: a pickup model at each of the record's points under the parent's model, a leaf
/// row, an inspector whose fields write into the record, and the movement keys.
/// </summary>
public abstract class REFormationInstance : REBaseInstance, IREFormationView
{
    /// <summary>The triangle estimate of a row or a curve counts this many pickups, however many there are.</summary>
    protected const int EstimatedPickups = 4;

    protected readonly REBaseInstance parent;
    protected readonly REGUIVector3Widget positionWidget = new();
    protected Node?[]? meshes;

    protected REFormationInstance(REBaseInstance _parent)
    {
        parent = _parent;
        positionWidget.OnPositionChanged += OnGUIPositionModified;
    }

    public bool IsShown => meshes is not null;

    /// <summary>The models shown, one per point; a slot is empty where a model was destroyed by other means.</summary>
    public IReadOnlyList<Node?> Meshes => meshes ?? [];

    protected abstract string ModelPath { get; }

    protected abstract string NamePrefix { get; }

    protected abstract string InspectorTitle { get; }

    protected abstract string RemoveLabel { get; }

    /// <summary>The record's points, in the parent model's space.</summary>
    protected abstract IReadOnlyList<Vector3> Points { get; }

    /// <summary>The record's position: a row's or a curve's start, a spiral's base.</summary>
    protected abstract Vector3 RecordPosition { get; set; }

    protected virtual bool UsesMeshColliders => true;

    protected override void OnPolyCountChanged() => parent.OnChildPolyCountChanged();

    /// <summary>The kind and the position, as the level file holds it.</summary>
    public override string GetHeirarchyName()
    {
        var p = RecordPosition;
        return $"{NamePrefix}({TwoDecimals(p.X)}, {TwoDecimals(p.Y)}, {TwoDecimals(p.Z)})";
    }

    // The position tells one formation from the next: a row too narrow for the whole name shows it on a line of its own,
    // below the kind's.
    protected override int WholeTail(string name) => name.Length - NamePrefix.TrimEnd().Length;

    public override void DrawGUIInHierarchy(int level) => DrawLeafRow(level);

    public override bool DrawInspectorWindow() => DrawLeafInspector(InspectorTitle, LeafInspectorRect(), () =>
    {
        DrawFields();
        Gui.Space(GroupSpace);
        DrawButtonWidgets();
    });

    public override void OnClickedInHeirarchy()
    {
        UpdateGUIWidgets();
        base.OnClickedInHeirarchy();
    }

    public override void AddToScene(Node? _parent, Vector3 _position)
    {
        var points = Points;
        meshes = new Node?[points.Count];
        var under = parent.GetCurrentTransform();
        for (var i = 0; i < points.Count; i++)
            meshes[i] = REPreviewModel.Create(ModelPath, under, this, PreviewLook.Unlit, UsesMeshColliders);
        if (meshes.Length > 0 && meshes[0] is { } first)
            polyCount = EstimatePolys(REUtility.CalculateObjectTriangleCount(first));
        SetPosition(RecordPosition);
    }

    public override void SetPosition(Vector3 _position)
    {
        if (meshes is null)
            return;
        var points = Points;
        for (var i = 0; i < points.Count && i < meshes.Length; i++)
        {
            if (meshes[i].Exists())
                meshes[i]!.LocalPosition = points[i];
        }
    }

    public override void RemoveFromScene()
    {
        if (meshes is not null)
        {
            foreach (var mesh in meshes)
                mesh?.Destroy();
        }

        meshes = null;
        polyCount = 0;
    }

    public override Vector3 GetWorldPosition()
    {
        var shown = meshes?.Where(mesh => mesh.Exists()).ToList() ?? [];
        if (shown.Count > 0)
            return shown.Aggregate(Vector3.Zero, (sum, mesh) => sum + mesh!.Position) / shown.Count;
        return parent.GetCurrentTransform() is { } under ? under.Position : Vector3.Zero;
    }

    public override void OnPostRender() => parent.OnPostRender();

    public override void UpdateInstance(float deltaTime) =>
        ApplyMovementKeys(deltaTime, () => RecordPosition, position => RecordPosition = position, DuplicateInParent);

    public void OnGUIPositionModified(Vector3 position) => RecordPosition = position;

    public void DrawButtonWidgets()
    {
        if (Gui.Button(RemoveLabel))
            parent.RemoveChild(this);
    }

    /// <summary>What every change of the record does: the models move to its points, and the parent hears of it.</summary>
    protected void OnRecordChanged()
    {
        SetPosition(RecordPosition);
        UpdateGUIWidgets();
        parent.SetDirty();
    }

    protected abstract void DrawFields();

    protected abstract void DuplicateInParent();

    protected virtual int EstimatePolys(int firstModelTriangles) => EstimatedPickups * firstModelTriangles;

    protected void DrawPositionRow()
    {
        REUtility.Label("Position:");
        positionWidget.OnDraw();
    }
}
