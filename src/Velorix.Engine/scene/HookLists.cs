using System.Reflection;

namespace Velorix.Engine;

/// <summary>For each recurring hook, the running components that override it, in the order they were enabled.</summary>
internal static class HookLists
{
    private const int RecurringHooks = (int)Hook.PauseChanged + 1;

    // A component that stops leaves a hole, so that a list can change while it is walked.
    private static readonly List<Component?>[] lists =
        [.. Enumerable.Range(0, RecurringHooks).Select(_ => new List<Component?>())];
    private static readonly bool[] hasHoles = new bool[RecurringHooks];
    private static readonly Dictionary<Type, Hook[]> overridden = [];
    private static readonly Queue<Component> awaitingStart = [];

    /// <summary>Enters or withdraws a component whose running state has just changed.</summary>
    public static void Update(Component component)
    {
        if (component.IsRunning && !component.HasStarted)
            awaitingStart.Enqueue(component);

        foreach (var hook in HooksOf(component.GetType()))
        {
            var slots = component.HookSlots ??= new int[RecurringHooks];
            var list = lists[(int)hook];
            if (component.IsRunning)
            {
                slots[(int)hook] = list.Count;
                list.Add(component);
            }
            else
            {
                list[slots[(int)hook]] = null;
                hasHoles[(int)hook] = true;
            }
        }
    }

    public static void StartNewComponents()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public static void Run(Hook hook)
    {
        StartNewComponents();
        var list = lists[(int)hook];
        var count = list.Count;
        for (var i = 0; i < count; i++)
            list[i]?.Call(hook);
    }

    /// <summary>Closes the holes. Only between frames, when no list is being walked.</summary>
    public static void Compact()
    {
        for (var hook = 0; hook < RecurringHooks; hook++)
        {
            if (!hasHoles[hook])
                continue;
            hasHoles[hook] = false;
            var list = lists[hook];
            list.RemoveAll(static component => component is null);
            for (var slot = 0; slot < list.Count; slot++)
                list[slot]!.HookSlots![hook] = slot;
        }
    }

    private static Hook[] HooksOf(Type type) =>
        overridden.TryGetValue(type, out var hooks) ? hooks : overridden[type] = FindHooks(type);

    private static Hook[] FindHooks(Type type) =>
        [.. Enum.GetValues<Hook>().Take(RecurringHooks).Where(hook => Overrides(type, $"On{hook}"))];

    private static bool Overrides(Type type, string method) => type
        .GetMember(method, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(member => member.DeclaringType != typeof(Component));
}
