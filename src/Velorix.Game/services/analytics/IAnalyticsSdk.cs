namespace Velorix.Game;

/// <summary>The analytics service, whose start-up also brings up crash reporting and remote configuration.</summary>
public interface IAnalyticsSdk
{
    void SetDebugLogging(bool enabled);

    /// <summary>Answers later, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void LogEvent(string name, IReadOnlyList<KRAnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
