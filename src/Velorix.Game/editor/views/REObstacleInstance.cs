/*
 * Shows one obstacle of a tile in the editor and lets it be edited by keys and by an inspector.
 * Edits are written to Data; the view puts itself among the record's SubscribedViews, and its
 * On...Changed callbacks bring model and fields into line and mark the tile as changed. AddToScene
 * must build the model before the coin rows, which hang on it. While no model exists, the
 * callbacks skip it and still refresh the fields. UpdateInstance applies the keys of a frame and
 * then brings the see-through end copy into step. Equal start and end values mean an obstacle that
 * stands still, and both ends are then moved together.
 */
using static Velorix.Game.ZNObstacleDefinition;

namespace Velorix.Game;

/// <summary>
/// The view of an obstacle on a tile: its model at the start of its path, while selected a see-through copy at the end,
/// the path and the bounds as lines, and the coin rows that it carries.
/// </summary>
public sealed class REObstacleInstance : REBaseInstance, IREObstacleView
{
    private const string FallbackModel = "Obstacles/Obstacles/Buses/Bendy_Bus";
    /// <summary>
    /// Added to Y for both the path line and the bounds box, so that they are drawn a little above
    /// the points they stand for.
    /// </summary>
    private const float LineLift = 0.01f;
    /// <summary>
    /// In degrees, added to or taken from the Y rotation at one key press. Four presses the same
    /// way change the value by 360, as nothing here wraps it.
    /// </summary>
    private const float QuarterTurn = 90;
    private const float ExpandButtonSize = 20;

    /// <summary>
    /// The popups work with item indices, which are cast straight to and from the enum. Index and
    /// value agree only while the enum's values run 0, 1, 2 and so on without gaps or duplicates.
    /// The same holds for the other name lists below.
    /// </summary>
    private static readonly string[] obstacleTypeDropdownContent = Enum.GetNames<ZNObstacleType>();
    private const string SnapButton = "Snap Z";

    private static readonly string[] wrapModeDropdownContent = Enum.GetNames<REWrapMode>();
    private static readonly string[] hitSoundDropdownContent = Enum.GetNames<HitSound>();
    private static readonly string[] idleSoundDropdownContent = Enum.GetNames<IdleSound>();
    private static readonly string[] animationOverrideDropDownContent = Enum.GetNames<AnimationType>();
    private static readonly Rect DropdownBox = new(0, 0, 100, 16);

    public readonly REObstacleData Data;
    public readonly RETileInstance tileParent;
    /// <summary>
    /// One view for each coin record. The constructor fills the list, and OnCoinSetCreated and
    /// OnCoinSetRemoved keep it in step with the record afterwards.
    /// </summary>
    public readonly List<RECoinSetInstance> editorCoinSets = [];
    private readonly GUIPopup typeDropDown = new();
    private readonly GUIPopup wrapModeDropDown = new();
    private readonly GUIPopup hitSoundDropDown = new();
    private readonly GUIPopup idleSoundDropDown = new();
    private readonly GUIPopup animationOverrideDropDown = new();
    private readonly GUIPopup snapToListDropdown = new();
    private readonly REGUIVector3Widget startPositionWidget = new();
    private readonly REGUIVector3Widget endPositionWidget = new();
    private readonly REGUIVector3Widget startRotationWidget = new();
    private readonly REGUIVector3Widget endRotationWidget = new();
    /// <summary>
    /// The number fields are polled: each inspector draw writes what OnDraw returns back to the
    /// record. They must therefore be given the record's value whenever it changes elsewhere, or
    /// the next draw would put the old number back. The vector fields report through an event
    /// instead.
    /// </summary>
    private readonly REGUIFloatWidget activationDistanceWidget;
    private readonly REGUIFloatWidget rotationActivationDistanceWidget;
    private readonly REGUIFloatWidget speedWidget;
    private readonly REGUIFloatWidget rotationSpeedWidget;
    private readonly REGUIFloatWidget reactiveShakeDuration;
    private readonly REGUIFloatWidget reactiveSinkDuration;
    private readonly REGUIBoolWidget reactiveWidget = new("IsReactive");
    /// <summary>
    /// Parallel to tileParent.editorObstacles: an index into these names is used by SnapZ as an
    /// index into that list.
    /// </summary>
    private string[] snapToListDropdownContent = [];
    /// <summary>
    /// Null before SetMeshFromType has run and again after RemoveFromScene, so code that moves or
    /// reads the model asks Exists first.
    /// </summary>
    private Node? obstacleMesh;
    /// <summary>
    /// Present only for an obstacle whose start and end positions differ. UpdateInstance makes it,
    /// and losing the focus destroys it.
    /// </summary>
    private Node? obstacleEndMesh;

    public REObstacleInstance(RETileInstance _parent, REObstacleData _data, bool _clearSubscriptions)
    {
        tileParent = _parent;
        Data = _data;
        // Clearing has to come before this view is added, or it would drop itself too. With false,
        // views of the same record that are already subscribed stay.
        if (_clearSubscriptions)
            Data.SubscribedViews.Clear();
        Data.SubscribedViews.Add(this);
        // The handlers change the record and leave the model alone; the model follows through
        // OnPositionsChanged and OnRotationsChanged, the same way as for an edit by keys.
        startPositionWidget.OnPositionChanged += position => Data.StartPosition = position;
        endPositionWidget.OnPositionChanged += position => Data.EndPosition = position;
        startRotationWidget.OnPositionChanged += rotation => Data.StartRotation = rotation;
        endRotationWidget.OnPositionChanged += rotation => Data.EndRotation = rotation;
        reactiveWidget.onValueChanged += reactive => Data.IsReactive = reactive;
        activationDistanceWidget = new REGUIFloatWidget("Activation Distance", Data.ActivationDistance);
        rotationActivationDistanceWidget = new REGUIFloatWidget("Rotation Activation Distance", Data.RotationActivationDistance);
        speedWidget = new REGUIFloatWidget("Speed", Data.Speed);
        rotationSpeedWidget = new REGUIFloatWidget("Rotation Speed", Data.RotationSpeed);
        reactiveShakeDuration = new REGUIFloatWidget("Shake Duration", Data.ReactiveShakeDuration);
        reactiveSinkDuration = new REGUIFloatWidget("Collapse Duration", Data.ReactiveCollapseDuration);
        foreach (var coin in Data.CoinSetData)
            editorCoinSets.Add(new RECoinSetInstance(this, coin, false));
        // The popups, the vector fields and the toggle were made without values, so they get those
        // of the record here.
        UpdateGUIWidgets();
    }

    /// <summary>The corners of the model's colliders, relative to the model.</summary>
    public Vector3 boundsMin { get; private set; }

    public Vector3 boundsMax { get; private set; }

    /// <summary>
    /// Used as half the size along each axis: SnapZ adds the Z of two obstacles to get the distance
    /// between them. Zero until a model has been measured.
    /// </summary>
    public Vector3 colliderExtents { get; private set; }

    public Node? ObstacleMesh => obstacleMesh.Exists() ? obstacleMesh : null;

    public Node? ObstacleEndMesh => obstacleEndMesh.Exists() ? obstacleEndMesh : null;

    protected override void OnPolyCountChanged() => tileParent.OnChildPolyCountChanged();

    public override string GetHeirarchyName() => "Obstacle: " + Data.ObsType;

    public override void DrawGUIInHierarchy(int level)
    {
        Gui.BeginRow();
        Gui.Space(level * RESettings.HierarchyTabSize);
        // The button appears only when there are coin rows to unfold. The indent was already made
        // with Space, which is why the name is drawn at level 0.
        if (Data.CoinSetData.Count > 0 && Gui.Button(expanded ? "-" : "+", width: ExpandButtonSize))
            expanded = !expanded;
        DrawRowName(0);
        Gui.EndRow();
        // Called after the row is closed, so that the coin rows get rows of their own, one level
        // deeper.
        DrawExpandedGUI(level + 1);
    }

    public override void DrawExpandedGUI(int level)
    {
        if (!expanded)
            return;
        foreach (var coin in editorCoinSets)
            coin.DrawGUIInHierarchy(level);
    }

    public override bool DrawInspectorWindow()
    {
        DrawInspectorHeader("Obstacle Inspector");
        // Refreshed before the body is drawn, so that the Snap To list matches the obstacles the
        // tile has now.
        UpdateSnapToContentList();
        return DrawInspectorBody(ContainerInspectorRect(), () =>
        {
            DrawTypeDropdownWidget();
            DrawHitSoundDropdownWidget();
            DrawIdleSoundDropdownWidget();
            DrawAnimationOverrideDropDownWidget();
            DrawSnapToDropdownWidget();
            Data.ActivationDistance = activationDistanceWidget.OnDraw();
            Data.RotationActivationDistance = rotationActivationDistanceWidget.OnDraw();
            Data.Speed = speedWidget.OnDraw();
            Data.RotationSpeed = rotationSpeedWidget.OnDraw();
            Gui.Space(GroupSpace);
            DrawWrapModeDropdownWidget();
            REUtility.Label("Start/End Position:");
            startPositionWidget.OnDraw();
            endPositionWidget.OnDraw();
            REUtility.Label("Start/End Rotation:");
            startRotationWidget.OnDraw();
            endRotationWidget.OnDraw();
            Gui.Space(GroupSpace);
            reactiveWidget.OnDraw();
            // The two durations are offered only for a reactive obstacle. Switching the toggle off
            // hides the fields but leaves their numbers in the record.
            if (Data.IsReactive)
            {
                Data.ReactiveShakeDuration = reactiveShakeDuration.OnDraw();
                Data.ReactiveCollapseDuration = reactiveSinkDuration.OnDraw();
            }

            Gui.Space(GroupSpace);
            DrawButtonWidgets();
        });
    }

    /// <summary>
    /// Copies the record into the fields, never the other way. Any new field needs a line here, or
    /// it would go on showing an old value after an edit by keys.
    /// </summary>
    public override void UpdateGUIWidgets()
    {
        typeDropDown.SetSelectedItemIndex((int)Data.ObsType);
        wrapModeDropDown.SetSelectedItemIndex((int)Data.WrapMode);
        hitSoundDropDown.SetSelectedItemIndex((int)Data.HitSound);
        idleSoundDropDown.SetSelectedItemIndex((int)Data.IdleSound);
        animationOverrideDropDown.SetSelectedItemIndex((int)Data.AnimationOverride);
        startPositionWidget.Position = Data.StartPosition;
        endPositionWidget.Position = Data.EndPosition;
        startRotationWidget.Position = Data.StartRotation;
        endRotationWidget.Position = Data.EndRotation;
        reactiveWidget.Value = Data.IsReactive;
        activationDistanceWidget.SetValue(Data.ActivationDistance);
        rotationActivationDistanceWidget.SetValue(Data.RotationActivationDistance);
        speedWidget.SetValue(Data.Speed);
        rotationSpeedWidget.SetValue(Data.RotationSpeed);
        reactiveShakeDuration.SetValue(Data.ReactiveShakeDuration);
        reactiveSinkDuration.SetValue(Data.ReactiveCollapseDuration);
    }

    /// <summary>
    /// The end copy belongs to the selected state. The model itself stays on the tile.
    /// </summary>
    public override void OnLostFocusInHeirarchy() => DestroyEndMesh();

    /// <summary>Both arguments are ignored: the record's positions place the model on its tile.</summary>
    public override void AddToScene(Node? _parent, Vector3 _position)
    {
        // The model comes first, because the coin rows are attached to the node that this call
        // stores in obstacleMesh.
        SetMeshFromType(Data.ObsType);
        foreach (var coin in editorCoinSets)
            coin.AddToScene(obstacleMesh, coin.data.Position);
    }

    public override void RemoveFromScene()
    {
        obstacleMesh?.Destroy();
        obstacleMesh = null;
        DestroyEndMesh();
        polyCount = 0;
    }

    public override Vector3 GetWorldPosition()
    {
        // With Shift held the end copy counts as the obstacle's place, in line with the movement
        // keys, which then move the end. Without a copy it falls back to the model, and without a
        // model to zero.
        if (REUtility.ShiftHeld() && obstacleEndMesh.Exists())
            return obstacleEndMesh.Position;
        return obstacleMesh.Exists() ? obstacleMesh.Position : Vector3.Zero;
    }

    public override Node? GetCurrentTransform() => obstacleMesh.Exists() ? obstacleMesh : null;

    public override void RemoveChild(REBaseInstance _obj)
    {
        if (_obj is RECoinSetInstance coin)
            RemoveFromTile(coin);
    }

    /// <summary>The path and the bounds, over the tile's grid. The record's points are the tile's, so they go with it.</summary>
    public override void OnPostRender()
    {
        tileParent.OnPostRender();
        // Added after the points and the box have been brought into the world, so it points along
        // the world's Y even where the tile or the obstacle is turned.
        var lift = new Vector3(0, LineLift, 0);
        if (!SamePosition(Data.StartPosition, Data.EndPosition))
            Lines.Add(OnTile(Data.StartPosition) + lift, OnTile(Data.EndPosition) + lift, RESettings.LineObstaclePositionColor);
        // The bounds are the model's own, so they turn and scale with it.
        if (obstacleMesh.Exists())
            Lines.AddBox(boundsMin, boundsMax, obstacleMesh.WorldMatrix * Matrix4x4.CreateTranslation(lift), RESettings.BoundsColor);
    }

    /// <summary>
    /// Speeds are multiplied by the frame time, so movement does not depend on the frame rate: a
    /// speed of 4 over 0.02 seconds gives 0.08. Opposite keys held together cancel to zero, and the
    /// record is then left alone.
    /// </summary>
    public override void UpdateInstance(float _deltaTime)
    {
        var (m, t) = (Vector3.Zero, Vector3.Zero);
        var dt = _deltaTime;
        if (Input.IsHeld(Key.W))
            m.Z += RESettings.ObjectMoveSpeedZ * dt;
        if (Input.IsHeld(Key.S))
            m.Z -= RESettings.ObjectMoveSpeedZ * dt;
        if (Input.IsHeld(Key.A))
            m.X -= RESettings.ObjectMoveSpeedX * dt;
        if (REUtility.MoveRightKeyHeld())
            m.X += RESettings.ObjectMoveSpeedX * dt;
        if (Input.IsHeld(Key.R))
            m.Y += RESettings.ObjectMoveSpeedY * dt;
        if (Input.IsHeld(Key.F))
            m.Y -= RESettings.ObjectMoveSpeedY * dt;
        if (Input.IsHeld(Key.Q))
            t.Y -= RESettings.ObjectMoveSpeedRot * dt;
        if (Input.IsHeld(Key.E))
            t.Y += RESettings.ObjectMoveSpeedRot * dt;

        var shift = REUtility.ShiftHeld();
        if (m != Vector3.Zero)
            Move(m, shift);
        if (t != Vector3.Zero)
            Turn(t, shift);
        // Reacts once per press, unlike the held keys above. It turns the start rotation alone,
        // whether or not Shift is held.
        if (Input.WasPressed(Key.Comma))
            Data.StartRotation += new Vector3(0, QuarterTurn, 0);
        if (Input.WasPressed(Key.Period))
            Data.StartRotation -= new Vector3(0, QuarterTurn, 0);
        if (REUtility.CopyKeyPressed())
            tileParent.Duplicate(Data);
        if (Input.WasPressed(Key.LeftBracket))
            ChangeLane(LaneToLeft, shift);
        if (Input.WasPressed(Key.RightBracket))
            ChangeLane(LaneToRight, shift);
        // Comes last, so that the end copy already shows the edits made in this frame.
        UpdateEndMesh();
    }

    /// <summary>
    /// Keeps the order of editorObstacles and leaves nothing out, this obstacle included, since
    /// filtering would shift the indices that SnapZ relies on.
    /// </summary>
    public void UpdateSnapToContentList() =>
        snapToListDropdownContent = [.. tileParent.editorObstacles.Select(obstacle => obstacle.Data.ObsType.ToString())];

    public void SetMeshFromType(ZNObstacleType _type)
    {
        // Takes away the old model and the end copy too. UpdateEndMesh reuses a copy that exists,
        // so without this it would go on showing the previous kind.
        RemoveFromScene();
        var model = REPreviewModel.Load(GetMeshResourcePathFromType(_type));
        REMaterialManager.SetAllChildRenderersBasic(model, false, false);
        LeaveOutJumpCounters(model);
        // Measured before the model is placed on the tile, so the bounds are relative to the
        // model. The jump counters must be switched off by then.
        REUtility.CalculateColliderBounds(model, out var min, out var max, out var extents);
        (boundsMin, boundsMax, colliderExtents) = (min, max, extents);
        REUtility.ApplyMeshCollidersToObject(model);
        REUtility.ApplyMouseSelectorsToObject(model, this);
        polyCount = REUtility.CalculateObjectTriangleCount(model);
        // Position and rotation are set after this, because they are relative to the tile that the
        // model now hangs on.
        obstacleMesh = ParentObjectToTile(model, tileParent);
        model.LocalPosition = Data.StartPosition;
        model.LocalEuler = Data.StartRotation;
        UpdateGUIWidgets();
    }

    /// <summary>A vehicle is a train in the subway.</summary>
    public string GetMeshResourcePathFromType(ZNObstacleType _type)
    {
        // Every kind shows the model that the run puts on the track, so that its bounds, and with them Snap Z, are the
        // game's; the long bus stands in only for a kind that has none.
        if (!Enum.IsDefined(_type))
            return FallbackModel;
        // Vehicles are asked for before PathOf because their model depends on the tile's segment
        // as well as on the kind: the same vehicle is a train in one place and a bus in another.
        if (BodwynRunObstacles.IsVehicle(_type))
            return IsInSubway ? BodwynRunObstacles.TrainPath(_type, 0) : BodwynRunObstacles.BusPath(_type, 0);
        return BodwynRunObstacles.PathOf(_type) ?? FallbackModel;
    }

    // The sensor that counts a jump over a hurdle stands far taller than the hurdle, ahead of it. It is no part of what
    // the rider meets: in the preview it would swell the bounds, push Snap Z apart and take clicks in thin air.
    private static void LeaveOutJumpCounters(Node model)
    {
        // The whole node is switched off, not just its collider, so anything below it goes as
        // well. Colliders on nodes with another tag are left as they are.
        foreach (var collider in model.GetAllBelow<Collider>())
        {
            if (collider.Node.Tag == Tags.OverObstacleCounter)
                collider.Node.Active = false;
        }
    }

    public static Node ParentObjectToTile(Node _objecttoParent, RETileInstance _tile) =>
        REPreviewModel.Place(_objecttoParent, _tile.GetCurrentTransform());

    /// <summary>
    /// Deferred because the request can come while the coin rows are being drawn: DrawExpandedGUI
    /// walks editorCoinSets, and taking an entry out during that loop would make it throw. The
    /// selection is cleared after the record has lost the row.
    /// </summary>
    public void RemoveFromTile(RECoinSetInstance _coin) => REMain.Defer(() =>
    {
        Data.RemoveCoinSet(_coin.data);
        REMain.Instance?.UnselectObjectIfSelected(_coin);
    });

    public void OnTypeChanged(ZNObstacleType _type)
    {
        // The coin rows hang on the old model, which SetMeshFromType destroys, so each is removed
        // and added again below the new one. Without a model nothing is rebuilt; AddToScene reads
        // the kind from the record later.
        if (obstacleMesh.Exists())
        {
            SetMeshFromType(_type);
            foreach (var coin in editorCoinSets)
            {
                coin.RemoveFromScene();
                coin.AddToScene(obstacleMesh, coin.data.Position);
            }
        }

        Changed();
    }

    public void OnScaleChanged(float _scale)
    {
        // One factor for all three axes. The stored bounds stay unscaled, since the world matrix
        // scales them when they are drawn.
        if (obstacleMesh.Exists())
            obstacleMesh.LocalScale = new Vector3(_scale);
        Changed();
    }

    /// <summary>
    /// Gets the start alone, as that is where the model stands. The path line and the end copy read
    /// EndPosition from the record when they are next updated.
    /// </summary>
    public void OnPositionsChanged(Vector3 _startPos)
    {
        if (obstacleMesh.Exists())
            obstacleMesh.LocalPosition = _startPos;
        Changed();
    }

    public void OnRotationsChanged(Vector3 _startRot)
    {
        if (obstacleMesh.Exists())
            obstacleMesh.LocalEuler = _startRot;
        Changed();
    }

    /// <summary>
    /// This and the callbacks below concern values that the preview model does not show, so
    /// refreshing the fields and marking the tile is enough.
    /// </summary>
    public void OnWrapModeChanged() => Changed();

    public void OnSpeedChanged() => Changed();

    public void OnRotationSpeedChanged() => Changed();

    public void OnActivationDistanceChanged() => Changed();

    public void OnRotationActivationDistanceChanged() => Changed();

    public void OnReactiveShakeDurationChanged() => Changed();

    public void OnReactiveCollapseDurationChanged() => Changed();

    public void OnReactiveToggleChanged() => Changed();

    public void OnAnimationOverrideChanged() => Changed();

    public void OnHitSoundChanged() => Changed();

    public void OnIdleSoundChanged() => Changed();

    public void OnCoinSetCreated(RECoinSetData _coin)
    {
        var view = new RECoinSetInstance(this, _coin, false);
        editorCoinSets.Add(view);
        // If the obstacle is not in the scene yet, the new row waits in the list until AddToScene
        // puts it there with the others.
        if (obstacleMesh.Exists())
            view.AddToScene(obstacleMesh, _coin.Position);
        tileParent.SetDirty();
    }

    public void OnCoinSetRemoved(RECoinSetData _coin)
    {
        // The view is taken out of the scene, the record's subscribers and the list, so that no
        // callback reaches a row that is gone. A record without a view here still marks the tile
        // as changed.
        if (editorCoinSets.Find(view => view.data == _coin) is { } view)
        {
            view.RemoveFromScene();
            _coin.SubscribedViews.Remove(view);
            editorCoinSets.Remove(view);
        }

        tileParent.SetDirty();
    }

    public void DrawTypeDropdownWidget()
    {
        var chosen = DrawDropdown("Type:", typeDropDown, obstacleTypeDropdownContent);
        // Written only when the choice differs, so that merely drawing the inspector assigns
        // nothing. The other popups with enum values follow the same rule.
        if (chosen != (int)Data.ObsType)
            Data.ObsType = (ZNObstacleType)chosen;
    }

    public void DrawHitSoundDropdownWidget()
    {
        var chosen = DrawDropdown("Hit Sound:", hitSoundDropDown, hitSoundDropdownContent);
        if (chosen != (int)Data.HitSound)
            Data.HitSound = (HitSound)chosen;
    }

    public void DrawIdleSoundDropdownWidget()
    {
        var chosen = DrawDropdown("Idle Sound:", idleSoundDropDown, idleSoundDropdownContent);
        if (chosen != (int)Data.IdleSound)
            Data.IdleSound = (IdleSound)chosen;
    }

    public void DrawAnimationOverrideDropDownWidget()
    {
        var chosen = DrawDropdown("Animation Override:", animationOverrideDropDown, animationOverrideDropDownContent);
        if (chosen != (int)Data.AnimationOverride)
            Data.AnimationOverride = (AnimationType)chosen;
    }

    public void DrawWrapModeDropdownWidget()
    {
        var chosen = DrawDropdown("Wrap Mode:", wrapModeDropDown, wrapModeDropdownContent);
        if (chosen != (int)Data.WrapMode)
            Data.WrapMode = (REWrapMode)chosen;
    }

    public void DrawSnapToDropdownWidget()
    {
        // Needed before the clamp below: with no names its upper limit would be -1, under the
        // lower limit of 0, and Math.Clamp throws for that.
        if (snapToListDropdownContent.Length == 0)
            return;
        // The list can shrink while an index is remembered. With index 3 and three names left, the
        // choice becomes 2, the last one.
        snapToListDropdown.SetSelectedItemIndex(Math.Clamp(snapToListDropdown.GetSelectedItemIndex(), 0,
            snapToListDropdownContent.Length - 1));
        Gui.BeginRow();
        REUtility.Label("Snap To:");
        // The popup leaves the width of the button and a gap free, so that both fit in one row.
        var chosen = snapToListDropdown.List(DropdownBox, snapToListDropdownContent, Gui.Skin.Box, Gui.Skin.Button,
            leave: Gui.SizeOf(SnapButton, Gui.Skin.Button).X + Gui.Skin.Box.Gap);
        var snap = Gui.Button(SnapButton);
        Gui.EndRow();
        if (snap)
            SnapZ(chosen);
    }

    public void DrawButtonWidgets()
    {
        if (Gui.Button("Remove Obstacle from Tile"))
            tileParent.RemoveFromTile(this);
        // Deferred like the removal, since a new row is added to editorCoinSets, which may be in
        // the middle of being drawn.
        if (Gui.Button("Add Coin Set"))
            REMain.Defer(Data.CreateNewCoinSet);
    }

    /// <summary>
    /// Puts this obstacle on the path of another of its tile, right behind or in front of it by their bounds: behind when it
    /// was already at or beyond it.
    /// </summary>
    public void SnapZ(int index)
    {
        if (index < 0 || index >= tileParent.editorObstacles.Count)
            return;
        var other = tileParent.editorObstacles[index];
        // The distance at which the two bounds just touch along Z. With extents of 5 and 3 it is
        // 8: beside an obstacle at Z 10, one at Z 20 goes to 18 and one at Z 4 goes to 2. Equal Z
        // counts as behind.
        var d = colliderExtents.Z + other.colliderExtents.Z;
        var (ownZ, otherZ) = (Data.StartPosition.Z, other.Data.StartPosition.Z);
        // The other's whole path is taken over, X and Y included, and both ends get the same
        // shift. The two paths therefore run parallel with equal length; rotation and speed are
        // not copied.
        var (start, end) = (other.Data.StartPosition, other.Data.EndPosition);
        var shift = new Vector3(0, 0, ownZ >= otherZ ? d : -d);
        Data.StartPosition = start + shift;
        Data.EndPosition = end + shift;
    }

    /// <summary>
    /// A tile without a segment gives null, which equals no location, so its vehicles are shown as
    /// buses.
    /// </summary>
    private bool IsInSubway => tileParent.currentParent?.SegmentLocation == SegmentSpawnLoc.Rirove;

    /// <summary>
    /// A tile without a node leaves the point as it is, as though the tile stood at the origin.
    /// </summary>
    private Vector3 OnTile(Vector3 point) => tileParent.GetCurrentTransform()?.ToWorld(point) ?? point;

    /// <summary>
    /// Returns the index shown after drawing, whether or not it was changed; the callers compare it
    /// with the record.
    /// </summary>
    private static int DrawDropdown(string label, GUIPopup dropdown, string[] items)
    {
        Gui.BeginRow();
        REUtility.Label(label);
        var chosen = dropdown.List(DropdownBox, items, Gui.Skin.Box, Gui.Skin.Button);
        Gui.EndRow();
        return chosen;
    }

    /// <summary>
    /// Shift moves the end alone, which is how a standing obstacle gets a path. Once the ends
    /// differ, moving without Shift changes the start alone. Example: both at Z 10 and a step of 1
    /// gives 11 for both, while with Shift the start stays at 10.
    /// </summary>
    private void Move(Vector3 m, bool shift)
    {
        if (shift)
        {
            Data.EndPosition += m;
        }
        else if (SamePosition(Data.StartPosition, Data.EndPosition))
        {
            // The start is copied from the moved end instead of being moved itself, so the two
            // stay exactly equal and the obstacle goes on counting as standing still.
            Data.EndPosition += m;
            Data.StartPosition = Data.EndPosition;
        }
        else
        {
            Data.StartPosition += m;
        }
    }

    /// <summary>
    /// The same three cases as in Move, decided by the rotations: an obstacle that travels but does
    /// not turn still has both rotations changed together.
    /// </summary>
    private void Turn(Vector3 t, bool shift)
    {
        if (shift)
        {
            Data.EndRotation += t;
        }
        else if (SamePosition(Data.StartRotation, Data.EndRotation))
        {
            Data.EndRotation += t;
            Data.StartRotation = Data.EndRotation;
        }
        else
        {
            Data.StartRotation += t;
        }
    }

    private void ChangeLane(Func<float, float> lane, bool shift)
    {
        if (shift)
        {
            Data.EndPosition = Data.EndPosition with { X = lane(Data.EndPosition.X) };
            return;
        }

        var start = Data.StartPosition;
        var moved = start with { X = lane(start.X) };
        // Compared with the start as it was before the change. Were the start written first, the
        // ends would no longer match and a standing obstacle would leave its end in the old lane.
        if (SamePosition(start, Data.EndPosition))
            Data.EndPosition = moved;
        Data.StartPosition = moved;
    }

    private void UpdateEndMesh()
    {
        // With nothing to show at the other end, a copy left from an earlier path is removed.
        if (SamePosition(Data.StartPosition, Data.EndPosition))
        {
            DestroyEndMesh();
            return;
        }

        // Made once and then just moved each frame. It is created without a view to select, so it
        // is a picture of the end and not a second obstacle.
        if (!obstacleEndMesh.Exists())
            obstacleEndMesh = REPreviewModel.Create(GetMeshResourcePathFromType(Data.ObsType), tileParent.GetCurrentTransform(),
                null, PreviewLook.Translucent);
        obstacleEndMesh.LocalPosition = Data.EndPosition;
        obstacleEndMesh.LocalEuler = Data.EndRotation;
    }

    private void DestroyEndMesh()
    {
        // May be called when there is no copy. The field is cleared so that the next update can
        // make a new one.
        obstacleEndMesh?.Destroy();
        obstacleEndMesh = null;
    }

    // Every change is shown and marks the tile as changed.
    private void Changed()
    {
        UpdateGUIWidgets();
        tileParent.data.IsDirty = true;
    }
}
