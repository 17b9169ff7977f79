namespace Velorix.Engine;

/// <summary>Calls the listeners that an event has now, in order; one that throws is logged and ends only itself.</summary>
internal static class Listeners
{
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    public static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, value);
    }
}
