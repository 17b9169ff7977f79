namespace Velorix.Game;

/// <summary>What one showing of an advert earned.</summary>
public readonly record struct KRPaidAdImpressionData(
    int precision, long valueMicros, string currency, string adUnitId, string adSource)
{
    public double value => valueMicros / 1_000_000.0;
}
