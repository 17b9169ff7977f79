namespace Velorix.Engine;

/// <summary>A key going down, first or repeated while held, with the modifiers held at that moment.</summary>
public readonly record struct KeyStroke(Key Key, Modifiers Modifiers, bool Repeated);
