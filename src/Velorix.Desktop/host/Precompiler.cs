using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velorix.Desktop;

/// <summary>Compiles the game's code on spare processors, so that no frame has to on first use. It runs none of it.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Take(Environment.ProcessorCount - 1))
            new Thread(() => Compile(assembly)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(IsWorthIt))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // What the compiler writes for a record's equality and text is hardly ever called.
    private static bool IsWorthIt(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL }
        && method.Name is not (nameof(Equals) or nameof(GetHashCode) or nameof(ToString) or "PrintMembers" or "Deconstruct");
}
