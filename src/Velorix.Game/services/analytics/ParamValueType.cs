namespace Velorix.Game;

/// <summary>Which value of a <see cref="KRAnalyticsParameter"/> counts.</summary>
public enum ParamValueType
{
    String,
    Long,
    Double,
}
