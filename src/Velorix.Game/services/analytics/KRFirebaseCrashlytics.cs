/*
 * Passes keys, log lines and exceptions to the platform's crash reporter, and repeats each in the
 * verbose log. Where the platform has no reporter, only the verbose line remains.
 */
namespace Velorix.Game;

/// <summary>Adds context to crash reports, whether or not the service is set up.</summary>
public sealed class KRFirebaseCrashlytics
{
    public void SetCustomKey(string _key, string _value)
    {
        Platform.CrashReports?.SetCustomKey(_key, _value);
        KRFirebaseManager.Verbose($"Crashlytics: Set custom key. Key = {_key}, Value = {_value}");
    }

    public void LogEvent(string _message)
    {
        Platform.CrashReports?.AddLogLine(_message);
        KRFirebaseManager.Verbose($"Crashlytics: Log event. Message = {_message}");
    }

    /// <summary>
    /// The exception must not be null even where there is no reporter, because its message is read
    /// for the log line.
    /// </summary>
    public void LogException(Exception _exceptionToLog)
    {
        Platform.CrashReports?.Record(_exceptionToLog);
        KRFirebaseManager.Verbose($"Crashlytics: Log exception. Message = {_exceptionToLog.Message}");
    }

    /// <summary>
    /// The exception made here is never thrown, so it carries the message but no stack trace.
    /// </summary>
    public void LogException(string _exceptionMessage) => LogException(new Exception(_exceptionMessage));

    internal void Create()
    {
        KRFirebaseManager.Verbose("Crashlytics: Create");
        if (KRFirebaseData.Instance.testCrashlytics)
            KRFirebaseInterface.Instance.StartRoutine(ITestCrash());
    }

    private static IEnumerator ITestCrash()
    {
        // The wait moves the throw out of Create and into a later step of the routine, so the rest
        // of start-up can run first.
        yield return PluginInterfaceConstants.waitTwoSecond;
        Log.Info("KRFirebaseManager:: Crashlytics: TEST CRASHING NOW!");
        throw new InvalidOperationException("Test Crash! Please Ignore!");
    }
}
