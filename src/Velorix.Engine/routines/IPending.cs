namespace Velorix.Engine;

/// <summary>Something that finishes later, for which a routine can wait by yielding it.</summary>
public interface IPending
{
    bool IsDone { get; }
}
