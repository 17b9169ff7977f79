using System.Collections.Concurrent;

namespace Velorix.Engine;

/// <summary>Hands work to the start of the next frame, from any thread.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];

    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }
}
