namespace Velorix.Engine;

/// <summary>The modifier keys held with a key.</summary>
[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
    Command = 8,
}
