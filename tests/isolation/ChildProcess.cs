/*
 * Starts dotnet on the assembly that declares a method, passing the names of its type and itself
 * and one string; Main in the new process finds the method by reflection and invokes it.
 */
using System.Diagnostics;
using System.Reflection;

namespace Velorix.Tests;

/// <summary>Runs a static method of this assembly in a process of its own.</summary>
internal static class ChildProcess
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The method must be static and belong to this assembly, since Main looks up its type by the
    /// bare full name and invokes it on no instance.
    /// </summary>
    public static Process Start(Action<string> method, string argument)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var owner = method.Method.DeclaringType!;
        string[] arguments = [owner.Assembly.Location, owner.FullName!, method.Method.Name, argument];
        return Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
    }

    private static void Main(string[] args) => Type.GetType(args[0])!.GetMethod(args[1], AnyStatic)!.Invoke(null, [args[2]]);
}
