/*
 * Holds the fields of a jump curve of pickups and turns them into points through
 * CoinCurveGenerator. A setter that changes a value goes through Reshape, which drops the cached
 * points, rebuilds the shown views and then runs the setter's callback; Bake runs again when
 * Positions is next read. A subclass names the JSON keys of the counts through CountKeys, which
 * both the Json constructor and ConstructJSONString use.
 */
using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>Pickups along the arc of a jump. The points are a preview: the game lays the arc out for its own speed.</summary>
public abstract class RECurveData : REFormationData<IRECurveView>
{
    protected RECurveData()
    {
    }

    protected RECurveData(RECurveData toCopy)
    {
        Position = toCopy.Position;
        EndPosXOffset = toCopy.EndPosXOffset;
        CurrentSpeed = toCopy.CurrentSpeed;
        MinCount = toCopy.MinCount;
        MaxCount = toCopy.MaxCount;
        JumpType = toCopy.JumpType;
        FromCenter = toCopy.FromCenter;
    }

    /// <summary>
    /// CountKeys is called here before the subclass's constructor body has run, so an override must
    /// not depend on state set there. The fallback for Position is zero, not the (0, 0.5, 0) of a
    /// new curve.
    /// </summary>
    protected RECurveData(Json node)
    {
        Position = SafeParse(node, "Position", Vector3.Zero);
        EndPosXOffset = node["EndPosXOffset"].Float;
        CurrentSpeed = node["CurrentSpeed"].Float;
        MinCount = node[CountKeys.Min].Int;
        MaxCount = node[CountKeys.Max].Int;
        JumpType = ParseEnum<JumpType>(node, "JumpType") ?? JumpType.STANDARD;
        FromCenter = node["FromCenter"].Bool;
    }

    public Vector3 Position { get; set => Reshape(ref field, value, TellPosition); } = new(0, 0.5f, 0);

    public float EndPosXOffset { get; set => Reshape(ref field, value, TellPosition); }

    /// <summary>The run speed of the preview.</summary>
    public float CurrentSpeed { get; set => Reshape(ref field, value, TellPosition); } = GameConstants.MinSpeed;

    public JumpType JumpType { get; set => Reshape(ref field, value, view => view.OnJumpTypeChanged()); }

    public bool FromCenter { get; set => Reshape(ref field, value, view => view.OnFromCenterChanged()); }

    protected int MinCount { get; set => Reshape(ref field, value, TellPosition); } = 6;

    protected int MaxCount { get; set => Reshape(ref field, value, TellPosition); } = 12;

    protected abstract (string Min, string Max) CountKeys { get; }

    protected override Vector3 Anchor => Position;

    /// <summary>
    /// Writes the fields but not the baked points. Keys that the Json constructor reads must stay
    /// the same in both places.
    /// </summary>
    public string ConstructJSONString() => new REJsonObject()
        .Text("Position", Position)
        .Text("ObjectToSpawn", "")
        .Text("EndPosXOffset", EndPosXOffset)
        .Text("CurrentSpeed", CurrentSpeed)
        .Text(CountKeys.Min, MinCount)
        .Text(CountKeys.Max, MaxCount)
        .Text("JumpType", JumpType)
        .Text("FromCenter", FromCenter)
        .ToString();

    protected override Vector3[] Bake()
    {
        var curve = new KRCurveDefinition
        {
            JumpType = JumpType,
            Position = Position,
            EndPosXOffset = EndPosXOffset,
            MinCoins = MinCount,
            MaxCoins = MaxCount,
            FromCenter = FromCenter,
        };
        // The arc length is proportional to the speed: doubling CurrentSpeed doubles the length
        // handed to the generator.
        var arc = new CoinCurveGenerator(curve, CurrentSpeed * CellManager.ArcLengthPerSpeed, CurrentSpeed, whole: true);
        return [.. Enumerable.Range(0, arc.Count).Select(i => arc[i])];
    }

    protected override void TellPosition(IRECurveView view) => view.OnCoinSetDataPositionChanged();
}
