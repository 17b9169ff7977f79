namespace Velorix.Host;

/// <summary>How much was sent to the graphics card for one frame.</summary>
public readonly record struct DrawStatistics(int Draws, int Triangles)
{
    public static DrawStatistics operator +(DrawStatistics a, DrawStatistics b) =>
        new(a.Draws + b.Draws, a.Triangles + b.Triangles);
}
