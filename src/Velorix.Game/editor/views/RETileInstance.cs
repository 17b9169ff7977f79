namespace Velorix.Game;

/// <summary>
/// The view of a tile: the environment model of its kind, with a view of everything placed on it. Several views may show
/// one tile, in several segments or on the workspace on its own; the record tells all of them of every change.
/// </summary>
public sealed partial class RETileInstance : REBaseInstance, IRETileView
{

    private static readonly string[] tileTypeDropdownContent = Enum.GetNames<enCellType>();

    public readonly RETileData data;
    public readonly List<REPowerupInstance> editorPowerups = [];
    private int? childPolys;
    public readonly List<REObstacleInstance> editorObstacles = [];
    public readonly List<RECoinSetInstance> editorCoinSets = [];
    public readonly List<RECoinCurveInstance> editorCoinCurves = [];
    public readonly List<RECoinSpiralInstance> editorCoinSpirals = [];
    public readonly List<RENitroSetInstance> editorNitroSets = [];
    public readonly List<RENitroCurveInstance> editorNitroCurves = [];
    public readonly List<RENitroSpiralInstance> editorNitroSpirals = [];

    /// <summary>The segment that this view belongs to, whose district chooses the model; none for a tile on its own.</summary>
    public RESegmentInstance? currentParent;

    /// <summary>The triangles of the model and of its content by kind, as they were when the tile was last shown.</summary>
    public readonly OrderedDictionary<string, int> polyCounts = [];

    private readonly GUIPopup typeDropDown = new();
    private Node? parent;
    private Node? tileMesh;
    private Vector3 position;
    private bool selectNextCreatedObject;

    public RETileInstance(RETileData _tileData, bool _clearSubscriptions)
    {
        data = _tileData;
        if (_clearSubscriptions)
            data.SubscribedViews.Clear();
        data.SubscribedViews.Add(this);
        editorObstacles.AddRange(data.Obstacles.Select(obstacle => new REObstacleInstance(this, obstacle, _clearSubscriptions)));
        editorPowerups.AddRange(data.Powerups.Select(slot => new REPowerupInstance(this, slot, _clearSubscriptions)));
        editorCoinSets.AddRange(data.CoinSetData.Select(row => new RECoinSetInstance(this, row, _clearSubscriptions)));
        editorCoinCurves.AddRange(data.CoinCurveData.Select(curve => new RECoinCurveInstance(this, curve, _clearSubscriptions)));
        editorCoinSpirals.AddRange(data.CoinSpiralData.Select(spiral => new RECoinSpiralInstance(this, spiral, _clearSubscriptions)));
        editorNitroSets.AddRange(data.NitroSetData.Select(row => new RENitroSetInstance(this, row, _clearSubscriptions)));
        editorNitroCurves.AddRange(data.NitroCurveData.Select(curve => new RENitroCurveInstance(this, curve, _clearSubscriptions)));
        editorNitroSpirals.AddRange(
            data.NitroSpiralData.Select(spiral => new RENitroSpiralInstance(this, spiral, _clearSubscriptions)));
        UpdateGUIWidgets();
    }

    /// <summary>The environment model while the tile is shown.</summary>
    public Node? TileMesh => tileMesh.Exists() ? tileMesh : null;

    /// <summary>Every child view, in the order in which they are placed.</summary>
    public IEnumerable<REBaseInstance> Children => editorObstacles
        .Concat<REBaseInstance>(editorPowerups)
        .Concat(editorCoinSets)
        .Concat(editorCoinCurves)
        .Concat(editorCoinSpirals)
        .Concat(editorNitroSets)
        .Concat(editorNitroCurves)
        .Concat(editorNitroSpirals);

    // The hierarchy lists the slots first.
    private IEnumerable<REBaseInstance> Rows => editorPowerups
        .Concat<REBaseInstance>(editorObstacles)
        .Concat(editorCoinSets)
        .Concat(editorCoinCurves)
        .Concat(editorCoinSpirals)
        .Concat(editorNitroSets)
        .Concat(editorNitroCurves)
        .Concat(editorNitroSpirals);

    public override string GetHeirarchyName() => data.Name;

    public override void DrawGUIInHierarchy(int level)
    {
        DrawExpandableRow(level);
        DrawExpandedGUI(level + 1);
    }

    public override void DrawExpandedGUI(int level)
    {
        if (!expanded)
            return;
        foreach (var child in Rows)
            child.DrawGUIInHierarchy(level);
    }

    public override void UpdateGUIWidgets() => typeDropDown.SetSelectedItemIndex((int)data.Type);

    public override void AddToScene(Node? _parent, Vector3 _position)
    {
        parent = _parent;
        SetMeshFromType(data.Type);
        SetPosition(_position);
        foreach (var child in Children)
            child.AddToScene(tileMesh, Vector3.Zero);
        UpdatePolyCounts();
    }

    public override void SetPosition(Vector3 _position)
    {
        position = _position;
        if (tileMesh.Exists())
            tileMesh.LocalPosition = _position;
    }

    /// <summary>The children's models go with the tile's, and the children are told, so that none is rebuilt loose.</summary>
    public override void RemoveFromScene()
    {
        tileMesh?.Destroy();
        tileMesh = null;
        foreach (var child in Children)
            child.RemoveFromScene();
        polyCount = 0;
    }

    public override Vector3 GetWorldPosition() => tileMesh.Exists() ? tileMesh.Position : Vector3.Zero;

    public override Node? GetCurrentTransform() => tileMesh.Exists() ? tileMesh : null;

    public override void SetDirty() => data.IsDirty = true;

    /// <summary>
    /// Asked of the shown tiles frame after frame, so the children's sum is kept until one of them changes its count or
    /// joins or leaves the tile: walking every child of every tile in turn cost more than the rest of the editor's frame.
    /// </summary>
    public override int GetPolyCountIncludingChildren() => polyCount + (childPolys ??= OwnPolys(editorPowerups)
        + OwnPolys(editorObstacles) + OwnPolys(editorCoinSets) + OwnPolys(editorCoinCurves) + OwnPolys(editorCoinSpirals)
        + OwnPolys(editorNitroSets) + OwnPolys(editorNitroCurves) + OwnPolys(editorNitroSpirals));

    public override void OnChildPolyCountChanged() => childPolys = null;

    public void SetMeshFromType(enCellType _type)
    {
        RemoveFromScene();
        var model = REPreviewModel.Create(GetResourcePathFromType(_type), parent, this, PreviewLook.Unlit);

        // A workspace shows many tiles, of which the camera sees a few: those out of sight are passed over whole.
        model.Add(new RenderGroup());
        tileMesh = model;
        polyCount = REUtility.CalculateObjectTriangleCount(model);
    }

    public void UpdatePolyCounts()
    {
        polyCounts.Clear();
        SetDictValue(polyCounts, "Scenery", polyCount);
        foreach (var coin in editorCoinSets.Concat<REBaseInstance>(editorCoinCurves))
            AddToDictValue(polyCounts, "Coins", coin.polyCount);
        foreach (var obstacle in editorObstacles)
            AddToDictValue(polyCounts, obstacle.Data.ObsType.ToString(), obstacle.polyCount);
        foreach (var slot in editorPowerups)
            AddToDictValue(polyCounts, "Powerups", slot.polyCount);
    }

    public static void SetDictValue(OrderedDictionary<string, int> _dict, string _key, int _val) => _dict[_key] = _val;

    public static void AddToDictValue(OrderedDictionary<string, int> _dict, string _key, int _val) =>
        _dict[_key] = _dict.GetValueOrDefault(_key) + _val;

    /// <summary>
    /// A type change rebuilds the model and the content of the views that are shown; the others only take the new type
    /// when they are shown next.
    /// </summary>
    public void OnTileTypeChanged(enCellType _type)
    {
        UpdateGUIWidgets();
        if (!tileMesh.Exists())
            return;
        AddToScene(parent, position);
        currentParent?.RefreshPositions();
    }

    private static int OwnPolys<TView>(List<TView> views) where TView : REBaseInstance
    {
        var total = 0;
        foreach (var view in views)
            total += view.polyCount;
        return total;
    }

    /// <summary>A view that is thrown away stops hearing of its tile.</summary>
    public void Unsubscribe() => data.SubscribedViews.Remove(this);
}
