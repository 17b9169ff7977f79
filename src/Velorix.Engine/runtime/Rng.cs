namespace Velorix.Engine;

/// <summary>The game's one source of chance. Effects that only decorate keep their own, so that a seed replays a run.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
