/*
 * Carries a text, a whole number or a fraction: the constructor that is chosen fills one value
 * field and sets valueType to match. The other value fields keep their defaults, so a reader must
 * go by valueType first.
 */
namespace Velorix.Game;

/// <summary>One named value of an analytics event.</summary>
public sealed record KRAnalyticsParameter
{
    public readonly string parameterName;
    public readonly string parameterValueString = "";
    public readonly long parameterValueLong;
    public readonly double parameterValueDouble;
    public readonly ParamValueType valueType;

    public KRAnalyticsParameter(string _name, string _value) =>
        (parameterName, parameterValueString, valueType) = (_name, _value, ParamValueType.String);

    /// <summary>
    /// An int argument binds here rather than to the double constructor, so an amount of 5 from
    /// LogCurrency is kept as a Long.
    /// </summary>
    public KRAnalyticsParameter(string _name, long _value) =>
        (parameterName, parameterValueLong, valueType) = (_name, _value, ParamValueType.Long);

    public KRAnalyticsParameter(string _name, double _value) =>
        (parameterName, parameterValueDouble, valueType) = (_name, _value, ParamValueType.Double);

    public override string ToString() => valueType switch
    {
        ParamValueType.Long => $"{parameterName}={parameterValueLong}",
        ParamValueType.Double => $"{parameterName}={parameterValueDouble}",
        _ => $"{parameterName}={parameterValueString}",
    };
}
