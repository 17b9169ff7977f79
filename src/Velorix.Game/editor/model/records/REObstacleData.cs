/*
 * Keeps an obstacle's settings, its start and end nodes and its rows of coins, and tells the
 * subscribed views when one of them changes. Setters go through Change, which stores a differing
 * value first and then announces it; rows are added and removed through the coin set methods,
 * which announce as well. The Json constructor and ConstructJSONString are the two ends of the
 * file format, so their keys must agree. The coin rows are records of their own and notify their
 * own views.
 */
using static Velorix.Game.REUtility.JSONParsing;
using static Velorix.Game.ZNObstacleDefinition;

namespace Velorix.Game;

/// <summary>The editor's record of an obstacle: its kind, its path between two nodes and the coins that it carries.</summary>
public sealed class REObstacleData : RERecord<IREObstacleView>
{
    public REObstacleData()
    {
    }

    /// <summary>The scale, the turning speed, the reactive settings and the coins are not copied.</summary>
    public REObstacleData(REObstacleData _toCopy)
    {
        // The setters run as usual, but a new record has no subscribers, so nobody is told. What
        // is left out keeps its initial value: 1 for Scale and RotationSpeed, false for
        // IsReactive, and an empty list of coin rows.
        ObsType = _toCopy.ObsType;
        WrapMode = _toCopy.WrapMode;
        HitSound = _toCopy.HitSound;
        IdleSound = _toCopy.IdleSound;
        AnimationOverride = _toCopy.AnimationOverride;
        Speed = _toCopy.Speed;
        ActivationDistance = _toCopy.ActivationDistance;
        RotationActivationDistance = _toCopy.RotationActivationDistance;
        (StartPosition, EndPosition) = (_toCopy.StartPosition, _toCopy.EndPosition);
        (StartRotation, EndRotation) = (_toCopy.StartRotation, _toCopy.EndRotation);
    }

    /// <exception cref="FormatException">The kind or a vector does not read.</exception>
    public REObstacleData(Json _node)
    {
        // The kind has no fallback, so a record is not built without one, whereas the animation
        // and the wrap mode below fall back to DEFAULT and Once.
        ObsType = ParseEnum<ZNObstacleType>(_node, "type")
            ?? throw new FormatException($"\"{_node["type"].Text}\" is no obstacle.");
        // The two sounds are taken together or not at all: if hitSound reads but idleSound does
        // not, both properties keep their initial values.
        if ((ParseEnum<HitSound>(_node, "hitSound"), ParseEnum<IdleSound>(_node, "idleSound")) is ({ } hit, { } idle))
            (HitSound, IdleSound) = (hit, idle);
        AnimationOverride = ParseEnum<AnimationType>(_node, "animation") ?? AnimationType.DEFAULT;
        Speed = _node["speed"].Float;
        RotationSpeed = _node["rotationSpeed"].Float;
        ActivationDistance = _node["activationDistance"].Float;
        RotationActivationDistance = _node["rotationActivationDistance"].Float;
        ReactiveShakeDuration = _node["reactiveShake"].Float;
        ReactiveCollapseDuration = _node["reactiveCollapse"].Float;
        IsReactive = _node["isReactive"].Bool;
        WrapMode = ParseEnum<REWrapMode>(_node, "wrapMode") ?? REWrapMode.Once;
        (StartPosition, EndPosition) = ReadNodes(_node["locationNodes"]);
        (StartRotation, EndRotation) = ReadNodes(_node["rotationNodes"]);
        // Added straight to the list without an announcement, as no view can have subscribed
        // during construction.
        CoinSetData.AddRange(_node["CoinSetData"].Items.Select(row => new RECoinSetData(row)));
    }

    public ZNObstacleType ObsType { get; set => Change(ref field, value, view => view.OnTypeChanged(value)); }

    public REWrapMode WrapMode { get; set => Change(ref field, value, view => view.OnWrapModeChanged()); }

    public HitSound HitSound { get; set => Change(ref field, value, view => view.OnHitSoundChanged()); }

    public IdleSound IdleSound { get; set => Change(ref field, value, view => view.OnIdleSoundChanged()); }

    public AnimationType AnimationOverride { get; set => Change(ref field, value, view => view.OnAnimationOverrideChanged()); }

    /// <summary>Written, but read by neither the game nor the editor.</summary>
    public float Scale { get; set => Change(ref field, value, view => view.OnScaleChanged(value)); } = 1;

    public float Speed { get; set => Change(ref field, value, view => view.OnSpeedChanged()); } = 1;

    public float RotationSpeed { get; set => Change(ref field, value, view => view.OnRotationSpeedChanged()); } = 1;

    public float ActivationDistance { get; set => Change(ref field, value, view => view.OnActivationDistanceChanged()); }

    public float RotationActivationDistance
    {
        get;
        set => Change(ref field, value, view => view.OnRotationActivationDistanceChanged());
    }

    public float ReactiveShakeDuration { get; set => Change(ref field, value, view => view.OnReactiveShakeDurationChanged()); }

    public float ReactiveCollapseDuration
    {
        get;
        set => Change(ref field, value, view => view.OnReactiveCollapseDurationChanged());
    }

    public bool IsReactive { get; set => Change(ref field, value, view => view.OnReactiveToggleChanged()); }

    /// <summary>
    /// Store compares points by distance: a move shorter than 0.00001 counts as none, so the old
    /// value stays and no view is told.
    /// </summary>
    public Vector3 StartPosition { get; set => Change(ref field, value, view => view.OnPositionsChanged(value)); }

    /// <summary>
    /// The callback has room for the start only, so a view that needs the new end has to read it
    /// from this record.
    /// </summary>
    public Vector3 EndPosition { get; set => Change(ref field, value, view => view.OnPositionsChanged(StartPosition)); }

    public Vector3 StartRotation { get; set => Change(ref field, value, view => view.OnRotationsChanged(value)); }

    public Vector3 EndRotation { get; set => Change(ref field, value, view => view.OnRotationsChanged(StartRotation)); }

    /// <summary>Relative to the obstacle.</summary>
    public List<RECoinSetData> CoinSetData { get; } = [];

    public void CreateNewCoinSet() => AddCoinSet(new RECoinSetData());

    /// <summary>
    /// The copy is a separate record without subscribers, so later changes to one row do not reach
    /// the other.
    /// </summary>
    public void DuplicateCoinSet(RECoinSetData _sourceData) => AddCoinSet(new RECoinSetData(_sourceData));

    public void RemoveCoinSet(RECoinSetData _coin)
    {
        // Rows are compared by reference, so another row with the same values is not removed in
        // its place. A row that is not in the list causes no announcement.
        if (CoinSetData.Remove(_coin))
            Announce(view => view.OnCoinSetRemoved(_coin));
    }

    /// <summary>
    /// The coins are written twice: CoinLocations holds the baked points of the rows joined into
    /// one array, and CoinSetData holds the fields from which the Json constructor rebuilds the
    /// rows. The points depend on the coin settings in force when this runs, so the same rows can
    /// give other locations after those settings change.
    /// </summary>
    public string ConstructJSONString() => new REJsonObject()
        .Text("type", ObsType)
        .Array("locationNodes", [StartPosition, EndPosition])
        .Array("rotationNodes", [StartRotation, EndRotation])
        .Array("CoinLocations", CoinSetData.SelectMany(row => row.CoinPositions))
        .Array("CoinSetData", CoinSetData.Select(row => row.ConstructEditorJSONString()))
        .Number("scale", Scale)
        .Number("activationDistance", ActivationDistance)
        .Number("rotationActivationDistance", RotationActivationDistance)
        .Text("wrapMode", WrapMode)
        .Number("speed", Speed)
        .Number("rotationSpeed", RotationSpeed)
        .Text("animation", AnimationOverride)
        .Text("hitSound", HitSound)
        .Text("idleSound", IdleSound)
        .Text("isReactive", IsReactive)
        .Number("reactiveShake", ReactiveShakeDuration)
        .Number("reactiveCollapse", ReactiveCollapseDuration)
        .ToString();

    /// <summary>
    /// No nodes give two zero vectors, and a single node serves as both start and end, since Min(1,
    /// 0) is 0. With three nodes the first two are used and the third is ignored.
    /// </summary>
    private static (Vector3 Start, Vector3 End) ReadNodes(Json nodes) =>
        nodes.Count == 0 ? default : (JSONToVec3(nodes[0].Text), JSONToVec3(nodes[Math.Min(1, nodes.Count - 1)].Text));

    private void AddCoinSet(RECoinSetData row)
    {
        // The row joins the list before the views are told, so a view that reads CoinSetData in
        // its callback finds it there.
        CoinSetData.Add(row);
        Announce(view => view.OnCoinSetCreated(row));
    }
}
