namespace Velorix.Game;

/// <summary>Posts each distinct logged error to the crash-report endpoint, if one is set. It wants a node of its own.</summary>
public sealed class ErrorHandler : Component
{
    private const int LongestDump = 9999;
    private const string DataPlaceholder = "<data>";
    private const string HomePlaceholder = "<home>";

    private static ErrorHandler? instance;

    private readonly HashSet<string> logsAlreadySent = [];

    protected override void OnCreated()
    {
        // Its scene is loaded again when the player deletes their data.
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Stage.Keep(Node);
    }

    protected override void OnStart()
    {
        if (Platform.Facts.IsOnline)
            Log.Written += HandleLog;
    }

    protected override void OnDestroyed() => Log.Written -= HandleLog;

    private void HandleLog(LogEntry entry)
    {
        if (entry.IsFailure && Platform.ErrorReports is { } endpoint && logsAlreadySent.Add(entry.Message))
            StartRoutine(SendToRemoteLogger(endpoint, entry.Level, WithoutFolders($"Log: {entry.Message}\nStack Trace: {entry.StackTrace}")));
    }

    /// <summary>The text with the data and home folders, which carry the player's name, replaced by placeholders.</summary>
    /// <remarks>The data folder goes first, since it usually lies in the home folder.</remarks>
    private static string WithoutFolders(string text)
    {
        foreach (var (folder, placeholder) in (ReadOnlySpan<(string, string)>)
                 [
                     (Platform.Facts.DataDirectory, DataPlaceholder),
                     (Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), HomePlaceholder),
                 ])
        {
            var trimmed = Path.TrimEndingDirectorySeparator(folder);

            // A folder of one character, such as the root, would take every separator with it.
            if (trimmed.Length > 1)
                text = text.Replace(trimmed, placeholder, StringComparison.Ordinal);
        }

        return text;
    }

    private static IEnumerator SendToRemoteLogger(ServerEndpoint endpoint, LogLevel type, string logMessage)
    {
        var facts = Platform.Facts;
        KeyValuePair<string, string>[] form =
        [
            new("token", endpoint.Token),
            new("os", "Android"),
            new("title", $"Velorix {type}"),
            new("version", facts.AppVersion),
            new("device", $"Type: {facts.DeviceType} Model: {facts.Model}"),
            new("dump", logMessage[..Math.Min(logMessage.Length, LongestDump)]),
        ];

        var transfer = new HttpTransfer(endpoint.Transport, new HttpRequest(endpoint.Address, form));
        yield return transfer;
        if (transfer.Reply.Error is { } error)
            Log.Error($"Remote Logger Error: {error}");
    }
}
