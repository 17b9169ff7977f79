namespace Velorix.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromBottom,
    Clockwise,
}
