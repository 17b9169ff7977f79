namespace Velorix.Content;

/// <summary>What an obstacle is to the rider, which decides its colliders.</summary>
public enum ObstacleForm
{
    /// <summary>Tall and solid: ride round it.</summary>
    Block,

    /// <summary>Low: jump it.</summary>
    Hurdle,

    /// <summary>A bar to slide under.</summary>
    Barrier,

    /// <summary>Solid, with a flat roof to ride on.</summary>
    Deck,

    /// <summary>A deck whose near half is a slope up to the roof.</summary>
    RampedDeck,

    /// <summary>Leads up to a deck or down from one, without a launch.</summary>
    Slope,

    /// <summary>Launches the rider from its lip.</summary>
    Ramp,

    Spring,
    Rail,
    Pipe,
    SideBank,
    Tunnel,
    Pad,

    /// <summary>A floor over lava, level with the road.</summary>
    Platform,
}
