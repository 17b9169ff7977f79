namespace Velorix.Engine;

/// <summary>The live particles of one effect. It only simulates, so that the world and the canvas can each draw it.</summary>
public sealed class ParticleSwarm(ParticleStyle style)
{
    // Not the game's source of chance: a seed must replay a run whichever effects show.
    private static readonly Random chance = new(1);

    private readonly Particle[] particles = new Particle[style.Capacity];
    private int count;
    private float clock;
    private float owed;
    private bool burstDue;
    private Vector3? lastOrigin;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public bool IsEmitting { get; private set; }

    /// <summary>Whether moving time on would change nothing: no particle lives, and none is to be born.</summary>
    public bool IsIdle => count == 0 && !IsEmitting;

    /// <summary>Starts emitting from the beginning. Live particles stay.</summary>
    public void Play()
    {
        IsEmitting = burstDue = true;
        clock = owed = 0;
        lastOrigin = null;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    /// <summary>Moves time on, with the emitter at <paramref name="pose"/> in the space in which the particles live.</summary>
    public void Advance(float seconds, in Matrix4x4 pose)
    {
        // The order is kept, or particles that overlap would swap places in the picture.
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            Move(ref particle, seconds);
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }

        count = alive;
        if (IsEmitting)
            Emit(seconds, pose);
    }

    private static float Draw(Interval interval) => interval.At(chance.NextSingle());

    private static float DrawSigned() => chance.NextSingle() * 2 - 1;

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + style.Gravity * seconds) / (1 + style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
    }

    private void Emit(float seconds, in Matrix4x4 pose)
    {
        for (var i = 0; burstDue && i < style.Burst; i++)
            Spawn(pose, Vector3.Zero, 0);
        burstDue = false;

        // Births are spread over the frame and the way travelled in it, or a fast emitter would leave clumps.
        var wayBack = (lastOrigin ?? pose.Translation) - pose.Translation;
        lastOrigin = pose.Translation;
        for (owed += style.Rate * seconds; owed >= 1; owed--)
        {
            var share = chance.NextSingle();
            Spawn(pose, wayBack * share, seconds * share);
        }

        clock += seconds;
        if (clock < style.Duration)
            return;
        clock = 0;
        IsEmitting = burstDue = style.Loops;
    }

    private void Spawn(in Matrix4x4 pose, Vector3 offset, float age)
    {
        if (count == particles.Length)
            return;

        var sideways = DrawSideways();
        var spin = Draw(style.Spin) * Maths.ToRadians;
        particles[count] = new Particle(
            Vector3.Transform(style.Centre + DrawPlace(sideways) * style.Extent, pose) + offset,
            Vector3.TransformNormal(DrawHeading(sideways), pose).Normalized * Draw(style.Speed),
            Draw(style.Lifetime),
            Draw(style.Size),
            style.Palette[chance.Next(style.Palette.Length)],
            spin == 0 ? 0 : DrawSigned() * MathF.PI,
            spin);
        Move(ref particles[count++], age);
    }

    private Vector3 DrawSideways()
    {
        if (style.Planar)
            return Vector3.Cross(style.Direction, chance.Next(2) == 0 ? Vector3.Forward : Vector3.Back).Normalized;
        var (sin, cos) = MathF.SinCos(DrawSigned() * MathF.PI);
        return Quaternion.Facing(style.Direction).Rotate(new Vector3(cos, sin, 0));
    }

    private Vector3 DrawPlace(Vector3 sideways)
    {
        var inBox = new Vector3(DrawSigned(), DrawSigned(), DrawSigned());
        return style.Shape switch
        {
            ParticleShape.Ring => sideways,
            ParticleShape.Ball => inBox.Normalized * MathF.Cbrt(chance.NextSingle()),
            _ => inBox,
        };
    }

    private Vector3 DrawHeading(Vector3 sideways)
    {
        var spread = style.Spread * Maths.ToRadians;
        var stray = style.Planar ? Draw(new Interval(0, spread)) : MathF.Acos(Draw(new Interval(MathF.Cos(spread), 1)));
        return style.Direction.Normalized * MathF.Cos(stray) + sideways * MathF.Sin(stray);
    }
}
