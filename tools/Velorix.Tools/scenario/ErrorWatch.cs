namespace Velorix.Tools;

/// <summary>Collects the errors in the log, so that a scenario fails on any it did not provoke on purpose.</summary>
public static class ErrorWatch
{
    private const int MostShown = 3;

    private static readonly List<LogEntry> errors = [];

    /// <summary>Picks out errors that may or may not come, and are no fault.</summary>
    public static Predicate<LogEntry>? Excuse { get; set; }

    public static void Begin() => Log.Written += entry =>
    {
        if (entry.IsFailure && Excuse?.Invoke(entry) != true)
            errors.Add(entry);
    };

    /// <summary>Accepts the errors logged so far that contain the text, and fails if there is none.</summary>
    public static void Expect(string text)
    {
        if (errors.RemoveAll(entry => entry.Message.Contains(text)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
    }

    public static void ThrowIfAny(Exception? consequence = null)
    {
        if (errors.Count > 0)
        {
            var shown = string.Join('\n', errors.Distinct().Take(MostShown));
            throw new InvalidOperationException($"{errors.Count} error(s) in the log:\n{shown}", consequence);
        }
    }
}
