using Velorix.Game.RunEdit;

namespace Velorix.Game;

// The editor keeps every line of the log, shows them in its "Logs" window, and at each failure writes to a file those
// that it does not hold yet.
public sealed partial class REMain
{
    private const string LogFileName = "DebugLogs.txt";

    // The hook outlives the shell, which starts again after every play-test: one hook a process, or every line would be
    // kept and written once for each shell started since.
    private static bool isLogHooked;

    // Whether the file could not be written when last tried, which the window has said.
    private static bool logFileFailed;

    // How many of the kept lines, from the oldest, the file holds.
    private static int linesInFile;

    /// <summary>The kept lines, oldest first, for the whole process.</summary>
    public static List<RELog> DebugLogs { get; } = [];

    /// <summary>Where the log is written, in the editor's data folder.</summary>
    public static string DebugLogPath => Path.Combine(Platform.Facts.DataDirectory, LogFileName);

    /// <summary>Starts the log file afresh and, once a process, hooks the log.</summary>
    public static void InitDebugLogging()
    {
        linesInFile = 0;
        var header = string.Format(TextCulture.British, "DebugLogs.txt.     Opened: {0}\n", Clock.Now);
        WriteLogFile(() => WholeFile.Write(DebugLogPath, header));
        if (isLogHooked)
            return;
        isLogHooked = true;
        Log.Written += entry => DebugLogCallback(entry.Message, entry.StackTrace, entry.Level);
    }

    public static void DebugLogCallback(string _condition, string _stackTrace, LogLevel _type)
    {
        var message = _type == LogLevel.Exception ? _condition + Environment.NewLine + _stackTrace : _condition;
        DebugLogs.Add(new RELog(_type, message));
        if (_type is LogLevel.Error or LogLevel.Exception)
        {
            if (Instance is not null)
                BaseWindow.GetWindow<DebugLogWindow>().OpenByItself();
            WriteLogFile(() =>
            {
                OutsideFile.WriteInPlace(DebugLogPath, string.Concat(DebugLogs.Skip(linesInFile).Select(kept => kept.Message + "\n")), append: true);
                linesInFile = DebugLogs.Count;
            });
        }

        if (DebugLogs.Count > RESettings.MaxDebugLogs)
        {
            var dropped = DebugLogs.Count - RESettings.MaxDebugLogs;
            DebugLogs.RemoveRange(0, dropped);
            linesInFile = Math.Max(0, linesInFile - dropped);
        }
    }

    // A file that cannot be written is said in the window, as logging it would only come back here: once, and again only
    // if it fails again after it was written. Each failure tries it, and the lines that it missed go in with the next.
    private static void WriteLogFile(Action write)
    {
        try
        {
            write();
            logFileFailed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!logFileFailed)
                DebugLogs.Add(new RELog(LogLevel.Warning, $"The log file \"{DebugLogPath}\" cannot be written: {failure.Message}"));
            logFileFailed = true;
        }
    }
}
