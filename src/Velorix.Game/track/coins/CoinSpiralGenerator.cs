namespace Velorix.Game;

/// <summary>The points of a spiral of coins or nitro, relative to its tile.</summary>
public readonly struct CoinSpiralGenerator(KRSpiralDefinition spiral, float span)
{
    public const float SpanPerSpeed = 20;

    /// <summary>The level data is laid out with this rough value.</summary>
    private const float RoughPi = 3.14f;

    public int Count => Math.Max(0, spiral.amount);

    public Vector3 this[int index]
    {
        get
        {
            var angle = (spiral.startAngle + index * (spiral.endAngleOffset / Count)) * RoughPi / 180;
            return spiral.basePosition
                + new Vector3(spiral.radius * MathF.Cos(angle), spiral.radius * MathF.Sin(angle), (index + 1) * span / Count);
        }
    }

    public void GenerateSpiral(StCell _cell)
    {
        for (var i = 0; i < Count; i++)
            CellManager.PlaceCollectable(_cell, this[i], fromCurve: false);
    }

    /// <summary>The length of a spiral in a run.</summary>
    public static float SpanAt(float runSpeed) => (runSpeed + ZDistanceMultiplier(runSpeed)) * SpanPerSpeed;

    private static float ZDistanceMultiplier(float runSpeed) => runSpeed switch
    {
        < 0.5f => 0.5f,
        <= 0.7f => 0.6f,
        _ => 0.7f,
    };
}
