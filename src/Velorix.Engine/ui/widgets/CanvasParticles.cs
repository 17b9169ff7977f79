namespace Velorix.Engine;

/// <summary>
/// A particle effect on a canvas, in screen units. Playing and stopping also reach those below its node.
/// </summary>
public sealed class CanvasParticles : Widget
{
    private ParticleSwarm? swarm;

    /// <summary>It should be <see cref="ParticleStyle.Planar"/>; "in the world" here means left behind on the screen.</summary>
    public required ParticleStyle Style { get; init; }

    /// <summary>Without one, particles are plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether particles seem to turn over as they spin, as paper does.</summary>
    public bool Flutters { get; init; }

    public bool PlayOnEnable { get; init; }

    private ParticleSwarm Swarm => swarm ??= new ParticleSwarm(Style);

    /// <summary>Starts from the beginning. Live particles stay.</summary>
    public void Play() => ForEachSwarm(Node, static swarm => swarm.Play());

    public void Stop() => ForEachSwarm(Node, static swarm => swarm.Stop());

    protected internal override void Draw(ref CanvasPainter painter)
    {
        if (Swarm.Particles.IsEmpty)
            return;

        var shape = Sprite is null ? Vector2.One : Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        var region = painter.RegionOf(Sprite, shape * Style.Size.At(1));
        foreach (ref readonly var particle in Swarm.Particles)
        {
            var centre = Style.InWorld ? RectNode.FromScreen(particle.Position.XY) : particle.Position.XY;
            var half = shape * Style.SizeOf(particle) / 2;
            var (sine, cosine) = MathF.SinCos(particle.Angle);
            var across = new Vector2(cosine, sine) * half.X;
            var along = new Vector2(-sine, cosine) * half.Y * (Flutters ? MathF.Cos(2 * particle.Angle) : 1);
            var color = Color * Style.ColorOf(particle);
            painter.Quad(
                region.Texture,
                painter.Vertex(centre - across - along, region.UvAt(Align.BottomLeft), color),
                painter.Vertex(centre - across + along, region.UvAt(Align.TopLeft), color),
                painter.Vertex(centre + across + along, region.UvAt(Align.TopRight), color),
                painter.Vertex(centre + across - along, region.UvAt(Align.BottomRight), color));
        }
    }

    protected internal override void OnCopied() => swarm = null;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Swarm.Stop();
        Swarm.Clear();
    }

    private protected override void OnSettle()
    {
        if (!Swarm.IsIdle)
            Swarm.Advance(Style.UsesRealTime ? Time.RealDelta : Time.Delta, Style.InWorld ? Node.WorldMatrix : Matrix4x4.Identity);
    }

    private static void ForEachSwarm(Node node, Action<ParticleSwarm> act)
    {
        if (node.Get<CanvasParticles>() is { } particles)
            act(particles.Swarm);
        for (var i = 0; i < node.Children.Count; i++)
            ForEachSwarm(node.Children[i], act);
    }
}
