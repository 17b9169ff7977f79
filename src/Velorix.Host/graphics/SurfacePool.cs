using Silk.NET.OpenGL;

namespace Velorix.Host;

/// <summary>One draw surface for each size in use. They are large, so one that lies idle is soon freed.</summary>
internal sealed class SurfacePool(GL gl)
{
    private const int MostIdleFrames = 120;

    private readonly Dictionary<(PixelSize Size, bool Multisampled), (DrawSurface Surface, int LastUse)> surfaces = [];

    public DrawSurface Take(PixelSize size, bool multisampled)
    {
        var kind = (size, multisampled);
        var surface = surfaces.TryGetValue(kind, out var known) ? known.Surface : new DrawSurface(gl, size, multisampled);
        surfaces[kind] = (surface, Time.FrameCount);
        return surface;
    }

    /// <summary>Once a frame.</summary>
    public void Sweep() => FreeUnusedSince(Time.FrameCount - MostIdleFrames);

    public void Clear() => FreeUnusedSince(int.MaxValue);

    private void FreeUnusedSince(int since)
    {
        foreach (var (kind, (surface, lastUse)) in surfaces)
        {
            if (lastUse >= since)
                continue;
            surface.Dispose();
            surfaces.Remove(kind);
        }
    }
}
