/*
 * Receives the keys, log lines and exceptions that KRFirebaseCrashlytics passes on.
 */
namespace Velorix.Game;

/// <summary>The crash-reporting service.</summary>
public interface ICrashReportSdk
{
    void SetCustomKey(string key, string value);

    void AddLogLine(string message);

    void Record(Exception exception);
}
