/*
 * Picks a random cloud model and takes an instance from the pool, placed by grid index around a
 * given position. The static entry point reaches the models through the component created last, so
 * a scene must have created one before clouds appear.
 */
namespace Velorix.Game;

/// <summary>Places pooled clouds on a grid high above the road.</summary>
public sealed class Clouds : Component
{
    public const int Places = 6;

    private const int Columns = 3;
    private const float GridStep = 17.5f;
    private const float Jitter = 2.5f;
    private const float LowestHeight = 24;
    private const float HeightJitter = 5;

    private static Clouds? m_Instance;

    public required Node[] CloudObjects;

    /// <summary>Null in a scene without clouds.</summary>
    public static KRManagedObject? SpawnCloud(Vector3 pos, Quaternion rot, int posInGrid)
    {
        // The static reference can outlast its component, and an empty model list leaves nothing
        // to pick.
        if (m_Instance is not { IsDestroyed: false, CloudObjects: [_, ..] models })
            return null;

        // Index 5 is column 2, row 1, so x is 17.5 and z is 0 before the jitter, which leaves
        // neighbours at least 12.5 apart.
        var x = (posInGrid % Columns - 1) * GridStep + Rng.Range(-Jitter, Jitter);
        var z = (posInGrid / Columns - 1) * GridStep + Rng.Range(-Jitter, Jitter);
        var y = LowestHeight + Rng.Range(0, HeightJitter);
        return PoolingManager.Create(models.Random(), pos + new Vector3(x, y, z), rot);
    }

    protected override void OnCreated() => m_Instance = this;
}
