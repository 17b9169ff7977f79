/*
 * Shows one pickup slot of a tile in the editor and lets it be edited by keys and by an inspector.
 * Edits go to the data record, among whose SubscribedViews the view puts itself; the On...Changed
 * callbacks then update model and fields and mark the tile as changed. AddToScene builds the model
 * and afterwards decides from the segment ID whether it is visible. UpdateInstance, run after
 * that, handles the keys and makes, moves or removes the copy at the alternative position.
 */
namespace Velorix.Game;

/// <summary>
/// The view of a pickup slot of a tile: the pickup's model, hidden in segments for which the slot is not meant, and while
/// selected a see-through copy at the alternative position.
/// </summary>
public sealed class REPowerupInstance : REBaseInstance, IREPowerupView
{
    private const string EverySegmentHint = "-1: every segment";

    /// <summary>
    /// The popup's index is cast straight to and from the enum, which works only while its values
    /// run from 0 without gaps or duplicates.
    /// </summary>
    private static readonly string[] powerupTypeDropdownContent = Enum.GetNames<PowerUpType>();

    /// <summary>The model of each kind that has one of its own; the others show the magnet.</summary>
    private static readonly Dictionary<PowerUpType, string> ModelPaths = new()
    {
        [PowerUpType.ScoreMultiplier] = "Powerups/TimesTwo",
        [PowerUpType.DailyTaskLetter] = PickupModels.Letter,
        [PowerUpType.MonthlyCollectable] = "Powerups/GiftBox",
        [PowerUpType.MysteryBox] = "Powerups/MysteryCard",
        [PowerUpType.DoubleJump] = "Powerups/DoubleJump",
        [PowerUpType.EventToken] = PickupModels.EventToken,
        [PowerUpType.LevelEventToken] = "Powerups/LevelEventToken",
    };

    public readonly REPowerupData data;
    public readonly RETileInstance tileParent;
    private readonly GUIPopup typeDropDown = new();
    private readonly REGUIVector3Widget positionWidget = new();
    private readonly REGUIVector3Widget alternativePositionWidget = new();
    private Node? powerupMesh;
    private Node? altPowerupMesh;
    /// <summary>
    /// The text is kept apart from the number, so that an unfinished entry such as a lone minus
    /// sign can stay in the field while the record keeps its last value.
    /// </summary>
    private string spawnChanceStr = "0";
    private string spawnSegmentId = "-1";

    public REPowerupInstance(RETileInstance _parent, REPowerupData _data, bool _clearSubscriptions)
    {
        tileParent = _parent;
        data = _data;
        // Must come before this view is added, or it would remove itself. With false, views that
        // are already subscribed stay.
        if (_clearSubscriptions)
            data.SubscribedViews.Clear();
        data.SubscribedViews.Add(this);
        positionWidget.Position = data.Position;
        positionWidget.OnPositionChanged += OnGUIPositionChanged;
        alternativePositionWidget.Position = data.AlternativePosition;
        alternativePositionWidget.OnPositionChanged += OnGUIAlternativePositionChanged;
        spawnChanceStr = REGUIText.Show(data.SpawnChance);
        spawnSegmentId = REGUIText.Show(data.SpawnSegmentID);
        // No model exists yet, so this just marks the tile as changed. The tile must already have
        // its data at this point.
        OnSpawnIdChanged(data.SpawnSegmentID);
    }

    public Node? PowerupMesh => powerupMesh.Exists() ? powerupMesh : null;

    public Node? AltPowerupMesh => altPowerupMesh.Exists() ? altPowerupMesh : null;

    /// <summary>
    /// The magnet's path is looked up on each call, even for a kind with its own model, so
    /// PickupModels.Powerups must hold an entry for it.
    /// </summary>
    public static string GetPowerupModelStringFromType(PowerUpType _type) =>
        ModelPaths.GetValueOrDefault(_type, PickupModels.Powerups[PowerUpType.Magnet]);

    protected override void OnPolyCountChanged() => tileParent.OnChildPolyCountChanged();

    public override string GetHeirarchyName() => "Powerup: " + data.PowType;

    public override void DrawGUIInHierarchy(int level) => DrawLeafRow(level);

    public override bool DrawInspectorWindow() => DrawLeafInspector("Powerup Inspector", LeafInspectorRect(), () =>
    {
        DrawTypeDropdownWidget();
        Gui.Space(GroupSpace);
        DrawSpawnChanceWidget();
        Gui.Space(GroupSpace);
        // The toggles are written back on each draw with whatever they return, unlike the position
        // fields, which report through their events.
        data.UseGlobalChance = Gui.Toggle(data.UseGlobalChance, "Use Global Spawn Chance");
        Gui.Space(GroupSpace);
        positionWidget.OnDraw();
        Gui.Space(GroupSpace);
        data.UseAltPosition = Gui.Toggle(data.UseAltPosition, "Use Alternative Pos");
        Gui.Space(GroupSpace);
        alternativePositionWidget.OnDraw();
        Gui.Space(GroupSpace);
        DrawButtonWidgets();
    });

    public override void UpdateGUIWidgets()
    {
        typeDropDown.SetSelectedItemIndex((int)data.PowType);
        positionWidget.Position = data.Position;
        alternativePositionWidget.Position = data.AlternativePosition;
        spawnChanceStr = REGUIText.Show(data.SpawnChance);
        spawnSegmentId = REGUIText.Show(data.SpawnSegmentID);
    }

    public override void OnClickedInHeirarchy()
    {
        // Done before the base call, because the callbacks skip the fields while no model exists
        // and the inspector could otherwise open with old values.
        UpdateGUIWidgets();
        base.OnClickedInHeirarchy();
    }

    public override void AddToScene(Node? parent, Vector3 position)
    {
        // Both arguments are ignored; tile and record decide the place. The segment check has to
        // follow, since it can hide only a model that exists.
        SetMeshFromType(data.PowType);
        typeDropDown.SetSelectedItemIndex((int)data.PowType);
        OnSpawnIdChanged(data.SpawnSegmentID);
    }

    public void SetMeshFromType(PowerUpType _type)
    {
        // Destroys the alternative copy as well, so the next UpdateInstance makes it anew with the
        // model of the current kind.
        RemoveFromScene();
        powerupMesh = REPreviewModel.Create(GetPowerupModelStringFromType(_type), tileParent.GetCurrentTransform(), this,
            PreviewLook.Alpha);
        polyCount = REUtility.CalculateObjectTriangleCount(powerupMesh);
        SetPosition(data.Position);
    }

    /// <summary>
    /// Moves the model alone and leaves the record as it is. Edits go through data.Position, and
    /// OnPositionChanged brings them here.
    /// </summary>
    public override void SetPosition(Vector3 position)
    {
        if (powerupMesh.Exists())
            powerupMesh.LocalPosition = position;
    }

    /// <summary>The see-through copy goes too, so that no ghost of a removed slot is left on the tile.</summary>
    public override void RemoveFromScene()
    {
        powerupMesh?.Destroy();
        powerupMesh = null;
        altPowerupMesh?.Destroy();
        altPowerupMesh = null;
        polyCount = 0;
    }

    public override Vector3 GetWorldPosition() => powerupMesh.Exists() ? powerupMesh.Position : Vector3.Zero;

    public override void OnPostRender() => tileParent.OnPostRender();

    public override void UpdateInstance(float deltaTime)
    {
        // The keys read and write the record through these functions, so a step by key takes the
        // same way to the model as a typed position.
        ApplyMovementKeys(deltaTime, () => data.Position, position => data.Position = position, () => tileParent.Duplicate(data));
        // A copy at the very place of the pickup would only cover it, so it is shown just when the
        // option is on and the two positions differ.
        if (data.UseAltPosition && !SamePosition(data.AlternativePosition, data.Position))
        {
            if (!altPowerupMesh.Exists())
                altPowerupMesh = REPreviewModel.Create(GetPowerupModelStringFromType(data.PowType),
                    tileParent.GetCurrentTransform(), null, PreviewLook.Translucent);
            altPowerupMesh.LocalPosition = data.AlternativePosition;
        }
        else
        {
            altPowerupMesh?.Destroy();
            altPowerupMesh = null;
        }
    }

    public void DrawTypeDropdownWidget()
    {
        Gui.BeginRow();
        REUtility.Label("Type:");
        // Set from the record before drawing, so that the popup starts from the current kind even
        // after a change made elsewhere.
        typeDropDown.SetSelectedItemIndex((int)data.PowType);
        var chosen = typeDropDown.List(new Rect(0, 0, 100, 16), powerupTypeDropdownContent, Gui.Skin.Box, Gui.Skin.Button);
        Gui.EndRow();
        if (chosen != (int)data.PowType)
            data.PowType = (PowerUpType)chosen;
    }

    /// <summary>The chance is taken as it is typed, whenever the text reads as a number.</summary>
    public void DrawSpawnChanceWidget()
    {
        Gui.BeginRow();
        REUtility.Label("Spawn Chance (%):");
        spawnChanceStr = Gui.TextField(spawnChanceStr, width: REGUIText.FieldWidth(spawnChanceStr));
        Gui.EndRow();
        // Text that does not parse, such as an empty field, leaves the last chance in the record.
        if (REGUIText.TryParseFloat(spawnChanceStr, out var chance))
            data.SpawnChance = chance;
    }

    public void DrawButtonWidgets()
    {
        Gui.BeginRow();
        REUtility.Label("Spawn Segment ID:");
        spawnSegmentId = Gui.TextField(spawnSegmentId, width: REGUIText.FieldWidth(spawnSegmentId));

        // A new slot belongs to the segment with ID 0, which is seldom the one that it was placed on.
        REUtility.Label(EverySegmentHint);
        Gui.EndRow();
        // A negative number such as -1 shows the slot in all segments and 3 only in the segment
        // with ID 3. Text that is no whole number changes nothing.
        if (REGUIText.TryParseInt(spawnSegmentId, out var id))
            data.SpawnSegmentID = id;
        if (Gui.Button("Remove Powerup from Tile"))
            tileParent.RemoveFromTile(this);
    }

    public void OnGUIPositionChanged(Vector3 _pos) => data.Position = _pos;

    public void OnGUIAlternativePositionChanged(Vector3 _pos) => data.AlternativePosition = _pos;

    public void OnTypeChanged(PowerUpType _type)
    {
        // Without a model there is nothing to rebuild: AddToScene takes the kind from the record.
        // The tile is marked as changed either way.
        if (powerupMesh.Exists())
        {
            SetMeshFromType(_type);
            UpdateGUIWidgets();
        }

        MarkTileDirty();
    }

    public void OnPositionChanged(Vector3 _location)
    {
        // The copy at the alternative position is not touched here; UpdateInstance places it from
        // the record.
        if (powerupMesh.Exists())
        {
            SetPosition(_location);
            UpdateGUIWidgets();
        }

        MarkTileDirty();
    }

    public void OnSpawnChanceChanged() => RefreshWidgets();

    public void OnUseGlobalSpawnChanged() => RefreshWidgets();

    public void OnUseAltPosChanged() => RefreshWidgets();

    /// <summary>
    /// Shown in every segment for a negative id, else only in the segment of that id. A tile on its own in the workspace
    /// shows every slot, so that each can be edited.
    /// </summary>
    public void OnSpawnIdChanged(int _segmentID)
    {
        if (powerupMesh.Exists())
        {
            // The model is hidden, not destroyed, so another ID can bring it back without loading.
            // Example: a slot with ID 3 on a tile of segment 5 is hidden, and -1 shows it again.
            powerupMesh.Active = _segmentID < 0 || tileParent.currentParent is not { } segment || segment.SegmentID == _segmentID;
            UpdateGUIWidgets();
        }

        MarkTileDirty();
    }

    /// <summary>
    /// For values that the model does not show. Without a model the fields are left alone, and a
    /// click in the hierarchy refreshes them.
    /// </summary>
    private void RefreshWidgets()
    {
        if (powerupMesh.Exists())
            UpdateGUIWidgets();
        MarkTileDirty();
    }

    private void MarkTileDirty() => tileParent.data.IsDirty = true;
}
