using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velorix.Host;

/// <summary>Compiles the game's code on spare processors, so that no frame has to on first use. It runs none of it.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Enough threads to be done before the main menu, and few enough to leave the main thread its processor.</summary>
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    // Each thread takes every so many types of each assembly, starting with a different assembly, so that the code that
    // start-up needs, which is spread over them all, is compiled early.
    /// <summary>Starts compiling the code of the given assemblies.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        for (var share = 0; share < Threads; share++)
        {
            var first = share;
            var order = assemblies.Skip(first % assemblies.Length).Concat(assemblies.Take(first % assemblies.Length)).ToList();
            var thread = new Thread(() => order.ForEach(assembly => Compile(assembly, first)));
            thread.IsBackground = true;
            thread.Name = nameof(Precompiler);
            thread.Start();
        }
    }

    private static void Compile(Assembly assembly, int share)
    {
        var types = assembly.GetTypes();
        for (var i = share; i < types.Length; i += Threads)
        {
            var type = types[i];
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(IsWorthIt))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // What the compiler writes for a record's equality and text is hardly ever called.
    private static bool IsWorthIt(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL }
        && method.Name is not (nameof(Equals) or nameof(GetHashCode) or nameof(ToString) or "PrintMembers" or "Deconstruct");
}
