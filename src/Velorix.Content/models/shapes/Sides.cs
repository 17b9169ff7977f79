namespace Velorix.Content;

/// <summary>Faces of a shape. The back looks along -z, toward a camera that follows the rider.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
}
