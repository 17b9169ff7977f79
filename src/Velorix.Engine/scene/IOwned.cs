namespace Velorix.Engine;

/// <summary>Marks a plain object as part of the component that holds it: cloning copies it instead of sharing it.</summary>
public interface IOwned;
