/*
 * Holds the fields of a spiral of pickups and bakes them into points through CoinSpiralGenerator.
 * The setters go through Reshape, so a changed value drops the cached points, rebuilds the shown
 * views and tells the views the base position; the points are baked again when next read.
 * ConstructEditorJSONString writes the fields for the Json constructor, and
 * ConstructGameJSONString writes the points themselves.
 */
using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>Pickups wound round the direction of travel. The points are a preview: the game lays out its own.</summary>
public abstract class RESpiralData : REFormationData<IRESpiralView>
{
    /// <summary>Added to the speed when the preview's length is worked out.</summary>
    private const float PreviewSpeedBias = 0.75f;

    protected RESpiralData()
    {
    }

    protected RESpiralData(RESpiralData toCopy)
    {
        BasePosition = toCopy.BasePosition;
        Radius = toCopy.Radius;
        CurrentSpeed = toCopy.CurrentSpeed;
        StartAngle = toCopy.StartAngle;
        EndAngleOffset = toCopy.EndAngleOffset;
        Amount = toCopy.Amount;
    }

    /// <summary>
    /// Property initialisers run before this body, so each property passed as a fallback still
    /// holds its initial value, such as 1.2 for Radius and 15 for Amount. AmountKey is called
    /// before the subclass's constructor body, so an override must not depend on state set there.
    /// </summary>
    protected RESpiralData(Json node)
    {
        BasePosition = SafeParse(node, "BasePosition", BasePosition);
        Radius = SafeParse(node, "Radius", Radius);
        CurrentSpeed = SafeParse(node, "CurrentSpeed", CurrentSpeed);
        StartAngle = SafeParse(node, "StartAngle", StartAngle);
        EndAngleOffset = SafeParse(node, "EndAngleOffset", EndAngleOffset);
        Amount = SafeParse(node, AmountKey, Amount);
    }

    /// <summary>The centre of the circle at the start.</summary>
    public Vector3 BasePosition { get; set => Reshape(ref field, value, TellPosition); } = Vector3.Up;

    public float Radius { get; set => Reshape(ref field, value, TellPosition); } = 1.2f;

    /// <summary>The run speed of the preview.</summary>
    public float CurrentSpeed { get; set => Reshape(ref field, value, TellPosition); } = 0.4f;

    /// <summary>In degrees from +x toward +y.</summary>
    public float StartAngle { get; set => Reshape(ref field, value, TellPosition); } = -60;

    /// <summary>The degrees that the spiral turns through.</summary>
    public float EndAngleOffset { get; set => Reshape(ref field, value, TellPosition); } = 300;

    protected int Amount { get; set => Reshape(ref field, value, TellPosition); } = 15;

    protected abstract string AmountKey { get; }

    protected override Vector3 Anchor => BasePosition;

    /// <summary>
    /// EndPositionOffset is a constant taken from the generator, not a field of this record, and
    /// the Json constructor does not read it back.
    /// </summary>
    public string ConstructEditorJSONString() => new REJsonObject()
        .Text("BasePosition", BasePosition)
        .Text("Radius", Radius)
        .Text("CurrentSpeed", CurrentSpeed)
        .Text("StartAngle", StartAngle)
        .Text("EndAngleOffset", EndAngleOffset)
        .Text("EndPositionOffset", CoinSpiralGenerator.SpanPerSpeed)
        .Text(AmountKey, Amount)
        .ToString();

    public string ConstructGameJSONString() => PositionsJSON();

    protected override Vector3[] Bake()
    {
        var spiral = new KRSpiralDefinition
        {
            basePosition = BasePosition,
            radius = Radius,
            startAngle = StartAngle,
            endAngleOffset = EndAngleOffset,
            amount = Amount,
        };
        // At the initial speed of 0.4 the length is (0.4 + 0.75) * SpanPerSpeed, or 1.15 times the
        // span. The bias gives the preview some length even at speed 0.
        var turns = new CoinSpiralGenerator(spiral, (CurrentSpeed + PreviewSpeedBias) * CoinSpiralGenerator.SpanPerSpeed);
        return [.. Enumerable.Range(0, turns.Count).Select(i => turns[i])];
    }

    protected override void TellPosition(IRESpiralView view) => view.OnCoinSpiralDataPositionChanged(BasePosition);
}
