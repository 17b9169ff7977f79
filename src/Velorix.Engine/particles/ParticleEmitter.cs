namespace Velorix.Engine;

/// <summary>
/// Shows a particle effect in the world. Playing and stopping also reach the emitters below its node.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private ParticleSwarm? swarm;

    public required ParticleStyle Style { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether particles are still being born.</summary>
    public bool IsPlaying => Swarm.IsEmitting;

    public ReadOnlySpan<Particle> Particles => Swarm.Particles;

    private ParticleSwarm Swarm => swarm ??= new ParticleSwarm(Style);

    /// <summary>Starts from the beginning, at wherever the node is at the end of the frame. Live particles stay.</summary>
    public void Play() => ForEachSwarm(Node, static swarm => swarm.Play());

    /// <summary>Lets no more particles be born; the live ones run their course.</summary>
    public void Stop() => ForEachSwarm(Node, static swarm => swarm.Stop());

    /// <summary>Moves this emitter's time on. The engine does so every frame while it is running.</summary>
    /// <remarks>An idle one is passed over, so that its pose, which a moving model makes stale, is not worked out.</remarks>
    public void Advance(float seconds)
    {
        if (!Swarm.IsIdle)
            Swarm.Advance(seconds, Style.InWorld ? Node.WorldMatrix : Matrix4x4.Identity);
    }

    internal override void Submit(WorldDrawList list)
    {
        if (Particles.IsEmpty)
            return;

        var space = Style.InWorld ? Matrix4x4.Identity : Node.WorldMatrix;
        if (Style.Mesh is { } mesh)
            SubmitMeshes(list, mesh, space);
        else
            SubmitSquares(list, space);
    }

    protected internal override void OnCopied() => swarm = null;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Swarm.Stop();
        Swarm.Clear();
    }

    private protected override void OnSettle() => Advance(Style.UsesRealTime ? Time.RealDelta : Time.Delta);

    private static void ForEachSwarm(Node node, Action<ParticleSwarm> act)
    {
        if (node.Get<ParticleEmitter>() is { } emitter)
            act(emitter.Swarm);
        for (var i = 0; i < node.Children.Count; i++)
            ForEachSwarm(node.Children[i], act);
    }

    private void SubmitMeshes(WorldDrawList list, Mesh mesh, in Matrix4x4 space)
    {
        var eye = list.Viewpoint.Position;
        foreach (ref readonly var particle in Particles)
        {
            var at = Vector3.Transform(particle.Position, space);
            var size = Style.SizeOf(particle) * Style.ShareNearEye(Vector3.Distance(at, eye));
            if (size <= 0)
                continue;

            var pose = Matrix4x4.CreateFromYawPitchRoll(particle.Angle, particle.Angle / 2, 0) * Matrix4x4.CreateScale(size);
            pose.Translation = particle.Position;
            list.AddMesh(mesh, Material, pose * space, Style.ColorOf(particle));
        }
    }

    private void SubmitSquares(WorldDrawList list, in Matrix4x4 space)
    {
        var scale = Vector3.TransformNormal(Vector3.Right, space).Length();
        var view = list.Viewpoint;
        var (right, up) = (view.Rotation.Rotate(Vector3.Right), view.Rotation.Rotate(Vector3.Up));
        foreach (ref readonly var particle in Particles)
        {
            var centre = Vector3.Transform(particle.Position, space);
            var half = Style.SizeOf(particle) * scale / 2 * Style.ShareNearEye(Vector3.Distance(centre, view.Position));
            if (half <= 0)
                continue;

            // A square stands for a ball, so it is drawn at the ball's near side, where the ground cuts off less of it.
            centre = Vector3.Approach(centre, view.Position, half);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var across = (right * cos + up * sin) * half;
            var along = (up * cos - right * sin) * half;
            if (Style.Stretch > 0)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, space);
                across = Vector3.Cross(velocity, centre - view.Position).Normalized * half;
                along = velocity.Normalized * half + velocity * (Style.Stretch / 2);
            }

            var color = Style.ColorOf(particle);
            list.AddQuad(new QuadEdge(centre + along, across, color), new QuadEdge(centre - along, across, color));
        }

        list.CloseQuads(Material, Node.Position);
    }
}
