namespace Velorix.Engine;

/// <summary>How the particles of one effect are born, move and look. Intervals are drawn afresh for each particle.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many particles are born at once when play starts, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles are born each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds particles are born.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>Whether the effect runs on while game time stands still.</summary>
    public bool UsesRealTime { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>The middle of the shape, measured from the emitter.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>Half the size of the shape along each axis; zero makes it a point.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How many degrees a particle may stray from the direction; 180 is any way at all.</summary>
    public float Spread { get; init; }

    /// <summary>Keeps particles in the emitter's x-y plane, as a canvas needs.</summary>
    public bool Planar { get; init; }

    /// <summary>Whether particles are left behind in the world; otherwise they move and scale with the emitter.</summary>
    public bool InWorld { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>An acceleration, in the space in which the particles live.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly particles lose their speed; at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>Degrees a second. A particle that spins is also born at any angle.</summary>
    public Interval Spin { get; init; }

    /// <summary>Draws each particle as a streak, longer by the way it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Drawn for each particle, tumbling, in place of a square that faces the camera.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Each particle takes one of these colours.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Factors of the colour, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>
    /// Nearer the eye than this, a particle shrinks until it is gone at half the distance, so that none that the camera
    /// overtakes passes the lens as a blot. On screen none is then drawn larger than it looks from this far; 0 is off.
    /// </summary>
    public float ShrinksNearEye { get; init; }

    public float SizeOf(in Particle particle)
    {
        var (before, after, t) = KeysAround(particle.Progress, SizeOverLife.Length);
        return particle.Size * Maths.Blend(SizeOverLife[before], SizeOverLife[after], t);
    }

    /// <summary>The share of its size at which a particle is drawn this far from the eye.</summary>
    public float ShareNearEye(float distance) => ShrinksNearEye <= 0 ? 1 : Maths.Clamp01(2 * distance / ShrinksNearEye - 1);

    public Color ColorOf(in Particle particle)
    {
        var (before, after, t) = KeysAround(particle.Progress, ColorOverLife.Length);
        return particle.Color * Color.Blend(ColorOverLife[before], ColorOverLife[after], t);
    }

    private static (int Before, int After, float T) KeysAround(float progress, int count)
    {
        var place = progress * (count - 1);
        var before = (int)place;
        return (before, Math.Min(before + 1, count - 1), place - before);
    }
}
