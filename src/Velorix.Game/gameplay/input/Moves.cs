namespace Velorix.Game;

/// <summary>A set of the moves that a swipe can ask for.</summary>
[Flags]
public enum Moves
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,
    Slide = 8,
    All = Left | Right | Jump | Slide,
}
