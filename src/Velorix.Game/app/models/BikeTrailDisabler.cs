namespace Velorix.Game;

/// <summary>On a bike model: switches its trail effects, which a bike that stands on a podium does without.</summary>
public sealed class BikeTrailDisabler : Component
{
    public Node[] trails = [];

    public void TrailsSetActive(bool setActive)
    {
        foreach (var trail in trails)
            trail.Active = setActive;
    }
}
