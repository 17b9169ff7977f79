namespace Velorix.Game;

/// <summary>On an obstacle that is knocked aside by a hit, and then no longer stands in the way.</summary>
public sealed class SmashObstacle : Component
{
    private static readonly Vector3 KnockVelocity = new(0, 4, 7);
    private static readonly Vector3 KnockSpin = new(320, 90, 0);

    public required BoxCollider[] boxColliders;

    /// <summary>What the hit sends flying.</summary>
    public ZNBreakableObject[] parts = [];

    /// <summary>The index of a collider that survives the hit; -1 for none.</summary>
    public int Ignore = -1;

    public bool beenHit;

    public void OnStart(BoxCollider[] boxArray) => boxColliders = boxArray;

    public void OnHit(bool smash)
    {
        if (smash && !beenHit)
        {
            foreach (var part in parts)
                part.BreakWithVelocity(KnockVelocity, KnockSpin);
        }

        beenHit = true;
        for (var i = 0; i < boxColliders.Length; i++)
            boxColliders[i].Enabled = i == Ignore;
    }

    public void Restore()
    {
        beenHit = false;
        foreach (var box in boxColliders)
            box.Enabled = true;
        foreach (var part in parts)
            part.ResetPosition();
    }
}
