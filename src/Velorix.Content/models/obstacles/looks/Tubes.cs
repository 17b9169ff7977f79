using static Velorix.Content.Markings;
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Pipes and the skate tunnel, which are seen from inside as well.</summary>
internal static class Tubes
{
    private const float PipeAxis = 0.68f;
    private const float PipeBore = 0.69f;
    private const float PipeWall = 0.07f;
    private const float TunnelAxis = 1.3f;
    private const float TunnelBore = 1.45f;
    private const float TunnelWall = 0.1f;
    private const float RingLength = 2;

    private static readonly Color[] TunnelBands = [Cyan, White, Magenta, White];

    public static void Pipe(MeshBuilder mesh, ObstacleShape shape)
    {
        for (var i = 0; i < shape.Length / RingLength; i++)
        {
            var z = i * RingLength - shape.Length / 2;
            Ring(
                mesh,
                new(0, PipeAxis, z),
                RingLength,
                PipeBore,
                PipeWall,
                Blue,
                i % 2 == 0 ? Cyan : Cyan.Darker(0.2f),
                sides: 12);
            Ring(mesh, new(0, PipeAxis, z - Lift), 0.2f, PipeBore - 0.02f, PipeWall + 0.06f, Yellow, Yellow, sides: 12);
        }
    }

    public static void PluggedPipe(MeshBuilder mesh, ObstacleShape shape)
    {
        var mouth = new Vector3(0, PipeAxis, -shape.Length / 2);
        Ring(mesh, mouth, shape.Length, PipeBore, PipeWall, Concrete, Slate, sides: 12);
        using var _ = mesh.At(mouth + Vector3.Forward * 0.06f);
        mesh.Extrude(Outlines.Circle(PipeBore + 0.02f, 12), 0.08f, Paint.Shaded(Bark));
        foreach (var turn in (float[])[40, -40])
        {
            using (mesh.Turned(0, 0, turn))
                mesh.Box(new(0, 0, -0.1f - turn / 2000), new(1.45f, 0.24f, 0.05f), Wood.Lighter(0.1f + turn / 400));
        }
    }

    public static void Tunnel(MeshBuilder mesh, ObstacleShape shape)
    {
        for (var i = 0; i < shape.Length / RingLength; i++)
        {
            var start = new Vector3(0, TunnelAxis, i * RingLength - shape.Length / 2);
            Ring(mesh, start, RingLength, TunnelBore, TunnelWall, Purple, TunnelBands[i % TunnelBands.Length], sides: 16);
        }
    }

    public static void TunnelMouth(MeshBuilder mesh, ObstacleShape shape)
    {
        const int Bulbs = 9;
        Tunnel(mesh, shape);
        var mouth = new Vector3(0, TunnelAxis, -shape.Length / 2 - 0.1f);
        Ring(mesh, mouth, 0.45f, TunnelBore - 0.04f, 0.34f, Gold, Orange, sides: 16);
        for (var i = 0; i < Bulbs; i++)
            Lamp(
                mesh,
                mouth + new Vector3(Outlines.Direction(-30 + 240f * i / (Bulbs - 1)) * (TunnelBore + 0.13f), 0),
                0.08f,
                Lamplight);
    }

    /// <summary>A wall beside the tunnel's mouth, cut back to clear its bore, with arrows that lead in.</summary>
    public static void TunnelWing(MeshBuilder mesh, ObstacleShape shape, int side)
    {
        using var _ = mesh.Scaled(side, 1, 1);
        var (outer, top) = (shape.Width / 2 + 0.1f, shape.Height);
        mesh.Extrude(
            [
                new(-outer, 0),
                new(-0.3f, 0.35f),
                new(0, 0.9f),
                new(0, 1.7f),
                new(-0.3f, 2.25f),
                new(-0.5f, top),
                new(outer, top),
                new(outer, 0),
            ],
            shape.Length,
            Paint.Shaded(Purple));
        for (var y = 0.6f; y < top; y += 0.72f)
            Chevron(mesh, new(0.46f, y, -shape.Length / 2 - Lift), 0.55f, 0.42f, Yellow, turn: -90);
    }

    /// <summary>
    /// A length of tube that runs ahead from <paramref name="start"/>. The sun never gets inside, so that is self-lit.
    /// </summary>
    private static void Ring(
        MeshBuilder mesh, Vector3 start, float length, float bore, float wall, Color outside, Color inside, int sides)
    {
        using var place = mesh.At(start, new Vector3(90, 0, 0));
        mesh.Lathe(Vector3.Zero, [new(bore, 0), new(bore + wall, 0)], outside, sides);
        mesh.Lathe(Vector3.Zero, [new(bore + wall, 0), new(bore + wall, length)], outside, sides);
        using var light = mesh.Glowing(0.4f);
        mesh.Lathe(Vector3.Zero, [new(bore, length), new(bore, 0)], inside, sides);
    }
}
