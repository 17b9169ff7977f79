namespace Velorix.Engine;

/// <summary>A direction on the canvas; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
