namespace Velorix.Content;

/// <summary>Where a hand or a foot is: on the bike, or <paramref name="Freedom"/> of the way from there to a target.</summary>
/// <param name="Target">For a hand from the hips, turning with the torso; for a foot from the ground. Its x runs outward.</param>
internal readonly record struct Limb(Vector3 Target, float Freedom)
{
    public static Limb OnGrip => new(new Vector3(0.18f, 0.22f, 0.24f), 0);

    public static Limb OnPedal => new(new Vector3(0.12f, 0.22f, 0.14f), 0);

    public static Limb At(float outward, float y, float z) => new(new Vector3(outward, y, z), 1);
}
