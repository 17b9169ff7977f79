using System.Diagnostics.CodeAnalysis;

namespace Velorix.Game;

/// <summary>Small helpers for stacks, analytics names and colours.</summary>
public static class MethodExtensions
{
    /// <summary>False for an empty stack and for a null on top.</summary>
    public static bool TryPeekSafe<T>(this Stack<T> _input, [NotNullWhen(true)] out T? _output) =>
        _input.TryPeek(out _output) && _output is not null;

    /// <summary>False for an empty stack and for a null on top, which is removed all the same.</summary>
    public static bool TryPopSafe<T>(this Stack<T> _input, [NotNullWhen(true)] out T? _output) =>
        _input.TryPop(out _output) && _output is not null;

    public static string FormatStringForFirebaseLogEvent(this string _string) => _string.Replace('-', '_').Replace(" ", "");

    public static Color AddAlpha(this Color _color, float _value) => _color with { A = _color.A + _value };
}
