namespace Velorix.Engine;

/// <summary>What a preference holds. A read of another kind finds nothing.</summary>
internal enum PrefKind
{
    Integer,
    Float,
    Text,
}
