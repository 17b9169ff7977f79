namespace Velorix.Game;

/// <summary>On an obstacle that is knocked aside by a hit, and then no longer stands in the way.</summary>
public sealed class SmashObstacle : Component
{
    public required BoxCollider[] boxColliders;

    /// <summary>The index of a collider that survives the hit; -1 for none.</summary>
    public int Ignore = -1;

    public bool beenHit;

    public void OnHit(bool smash)
    {
        beenHit = true;
        for (var i = 0; i < boxColliders.Length; i++)
            boxColliders[i].Enabled = i == Ignore;
    }

    public void Restore()
    {
        beenHit = false;
        foreach (var box in boxColliders)
            box.Enabled = true;
    }
}
