using System.Diagnostics.CodeAnalysis;

namespace Velorix.Engine;

/// <summary>The one test for a reference that may be null or point at something destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
