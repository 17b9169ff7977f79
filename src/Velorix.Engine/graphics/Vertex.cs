using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>A mesh vertex as the graphics card reads it. Vertices are most of the game's memory, so it is packed.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private const float Steps = sbyte.MaxValue;

    private readonly sbyte normalX;
    private readonly sbyte normalY;
    private readonly sbyte normalZ;
    private readonly sbyte glow;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, uint color, float glow = 0) =>
        (Position, Normal, Uv, Color, Glow) = (position, normal, uv, color, glow);

    public Vector3 Position { get; init; }

    public Vector2 Uv { get; init; }

    /// <summary>As <see cref="Color.Packed"/> gives it.</summary>
    public uint Color { get; init; }

    public Vector3 Normal
    {
        get => new Vector3(normalX, normalY, normalZ) / Steps;
        init => (normalX, normalY, normalZ) = (Pack(value.X), Pack(value.Y), Pack(value.Z));
    }

    /// <summary>How far the vertex shows its own colour whatever the light, 0 to 1.</summary>
    public float Glow
    {
        get => glow / Steps;
        init => glow = Pack(value);
    }

    private static sbyte Pack(float value) => (sbyte)MathF.Round(Math.Clamp(value, -1, 1) * Steps);
}
