namespace Velorix.Game;

/// <summary>An analytics event with its parameters in order.</summary>
public sealed record AnalyticsEvent(string name, IReadOnlyList<KRAnalyticsParameter> parametersArray)
{
    public override string ToString() => $"{name}({string.Join(", ", parametersArray)})";
}
