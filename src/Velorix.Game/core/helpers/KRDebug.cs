namespace Velorix.Game;

/// <summary>One line to the log, at each of its levels.</summary>
public static class KRDebug
{
    public static void Log(string _message) => Engine.Log.Info(_message);

    public static void LogWarning(string _warning) => Engine.Log.Warning(_warning);

    public static void LogError(string _error) => Engine.Log.Error(_error);
}
