/*
 * Lays out a row of pickups from its own offsets and the coin settings in RESettings. Position,
 * Curved and the offsets alter the points but not their number, so their setters let the views
 * move the markers they have; a change of CountOffset or of the settings rebuilds the shown views.
 * ConstructEditorJSONString writes the fields that the Json constructor reads back, whereas
 * ConstructJSONString writes the baked points.
 */
using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>Pickups spaced evenly from a start to an end, on a line or on a low curve.</summary>
public abstract class RERowData : REFormationData<IRERowView>
{
    private int countOffset;

    protected RERowData()
    {
    }

    protected RERowData(RERowData toCopy)
    {
        Position = toCopy.Position;
        Curved = toCopy.Curved;
        XOffset = toCopy.XOffset;
        YOffset = toCopy.YOffset;
        ZOffset = toCopy.ZOffset;
        // Copied past the CountOffset setter, which would check the value against the current
        // settings and could turn it into 0.
        countOffset = toCopy.countOffset;
    }

    protected RERowData(Json node)
    {
        Position = SafeParse(node, "Position", Vector3.Zero);
        Curved = node["Curved"].Bool;
        XOffset = node["XOffset"].Float;
        YOffset = node["YOffset"].Float;
        ZOffset = node["ZOffset"].Float;
        countOffset = node[CountKey].Int;
    }

    public Vector3 Position { get; set => Reshape(ref field, value, TellPosition, rebuildViews: false); } = new(0, 0.5f, 0);

    public bool Curved { get; set => Reshape(ref field, value, view => view.OnCoinSetDataCurveChanged(), rebuildViews: false); }

    /// <summary>The end relative to the start.</summary>
    public float XOffset
    {
        get;
        set => Reshape(ref field, value, view => view.OnCoinSetDataLaneOffsetChanged(), rebuildViews: false);
    }

    /// <inheritdoc cref="XOffset"/>
    public float YOffset
    {
        get;
        set => Reshape(ref field, value, view => view.OnCoinSetDataYOffsetChanged(), rebuildViews: false);
    }

    /// <summary>Added to the editor's length of a row.</summary>
    public float ZOffset
    {
        get;
        set => Reshape(ref field, value, view => view.OnCoinSetDataZOffsetChanged(), rebuildViews: false);
    }

    /// <summary>Added to the editor's pickups in a row. A value that would leave none is taken as 0.</summary>
    protected int CountOffset
    {
        get => countOffset;
        // With 5 pickups in the settings, -4 is kept and leaves 1, while -5 would leave none and
        // is stored as 0, which gives 5.
        set => Reshape(ref countOffset, value + RESettings.coinNumberPerSpawn > 0 ? value : 0, TellPosition);
    }

    protected abstract string CountKey { get; }

    protected override Vector3 Anchor => Position;

    public string ConstructEditorJSONString() => new REJsonObject()
        .Text("Position", Position)
        .Text("Curved", Curved)
        .Text("XOffset", TwoDecimals(XOffset))
        .Text("YOffset", TwoDecimals(YOffset))
        .Text("ZOffset", TwoDecimals(ZOffset))
        .Text(CountKey, countOffset)
        .ToString();

    public string ConstructJSONString() => PositionsJSON();

    protected override Vector3[] Bake()
    {
        // The constructors store countOffset unchecked and the setting can change later, so the
        // sum can be negative, which would throw as an array length.
        var points = new Vector3[Math.Max(0, countOffset + RESettings.coinNumberPerSpawn)];
        var reach = new Vector3(XOffset, YOffset, RESettings.coinLength + ZOffset);
        var lift = RESettings.coinHeightCurve;
        for (var i = 0; i < points.Length; i++)
        {
            // Runs from 0 to 1 with both ends included: 5 points give 0, 0.25, 0.5, 0.75 and 1.
            // The divisor of at least 1 keeps a single point at the start, where 0 / 0 would give
            // NaN.
            var t = i / MathF.Max(1, points.Length - 1);
            points[i] = Curved ? CoinCurveGenerator.Hump(Position, reach, lift, lift + YOffset, t) : Position + reach * t;
        }

        return points;
    }

    protected override void TellPosition(IRERowView view) => view.OnCoinSetDataPositionChanged();
}
