using static Velorix.Game.GameConstants;

namespace Velorix.Game;

/// <summary>The points of an arc of coins or nitro, relative to its tile.</summary>
public readonly struct CoinCurveGenerator
{
    /// <summary>A tenth of the way from the least count to the most is added at every speed.</summary>
    private const float CountBias = 0.1f;

    private readonly Vector3 start;
    private readonly Vector3 reach;
    private readonly float height;
    private readonly float margin;

    /// <param name="curve">The authored arc.</param>
    /// <param name="jumpLength">The length of a plain jump, which springs and ramps stretch.</param>
    /// <param name="speed">The run speed, which sets the count.</param>
    /// <param name="whole">Whether to fill the ends that a spring's or a ramp's arc leaves free in a run.</param>
    public CoinCurveGenerator(KRCurveDefinition curve, float jumpLength, float speed, bool whole = false)
    {
        (var stretch, height, var freeEnd) = ShapeOf(curve.JumpType);
        margin = whole ? 0 : freeEnd;
        reach = new Vector3(curve.EndPosXOffset, 0, jumpLength * stretch);
        start = curve.FromCenter ? curve.Position - Vector3.Forward * (reach.Z / 2) : curve.Position;

        var speedRange = MaxSpeed - MinSpeed;
        var pace = speedRange == 0 ? 0 : (speed - MinSpeed) / speedRange;
        Count = Math.Max(0, curve.MinCoins + (int)((pace + CountBias) * (curve.MaxCoins - curve.MinCoins)));
    }

    public int Count { get; }

    /// <summary>A lone coin lies at the top.</summary>
    public Vector3 this[int index] =>
        Hump(start, reach, height, height, Count == 1 ? 0.5f : margin + (1 - 2 * margin) / (Count - 1) * index);

    public void GenerateCurve(StCell _cell)
    {
        for (var i = 0; i < Count; i++)
            CellManager.PlaceCollectable(_cell, this[i], fromCurve: true);
    }

    /// <summary>The point at <paramref name="t"/> of a curve whose two control points are lifted off the straight line.</summary>
    public static Vector3 Hump(Vector3 from, Vector3 reach, float firstLift, float secondLift, float t) => KRUtility.Bezier(
        [from, from + reach * 0.33f + Vector3.Up * firstLift, from + reach * 0.66f + Vector3.Up * secondLift, from + reach], t);

    private static (float Stretch, float Height, float FreeEnd) ShapeOf(JumpType type) => type switch
    {
        JumpType.SPRING => (CoinCurveLengthSpring, CoinCurveHeightSpring, CoinCurveOffsetStartSpring),
        JumpType.RAMP => (CoinCurveLengthRamp, CoinCurveHeightRamp, CoinCurveOffsetStartRamp),
        _ => (CoinCurveLengthJump, CoinCurveHeightJump, 0),
    };
}
