using System.Collections.Concurrent;

namespace Velorix.Game;

/// <summary>Carries the platform services' callbacks to the main thread, and outlives scenes.</summary>
public sealed class RuntimeUtility : Component
{
    private static volatile RuntimeUtility? instanceObject;

    private readonly ConcurrentQueue<Action?> threadSafeQueue = [];

    public static RuntimeUtility Instance => instanceObject ?? CreateInstance();

    public static void Create() => _ = Instance;

    /// <summary>Queues an action for the next drain. Any thread may call this.</summary>
    public static void AddThreadSafeAction(Action? action)
    {
        var runtime = instanceObject ?? throw new InvalidOperationException(
            "KRRuntimeUtility:: You must call PluginInterface.RuntimeUtility.Create() before any other plugin is created!!!");
        runtime.threadSafeQueue.Enqueue(action);
    }

    // An action that throws ends this frame's drain; those behind it wait for the next.
    protected override void OnFrame()
    {
        while (threadSafeQueue.TryDequeue(out var action))
            action?.Invoke();
    }

    private static RuntimeUtility CreateInstance()
    {
        var runtime = Stage.Keep(new Node("KRRuntimeUtility")).Add(new RuntimeUtility());
        instanceObject = runtime;
        Log.Info("KRRuntimeUtility:: Created");
        return runtime;
    }
}
