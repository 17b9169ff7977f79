namespace Velorix.Game;

/// <summary>The list that a segment is drawn from.</summary>
public enum SegmentSpawnLoc
{
    Anywhere,
    City,
    Park,
    SkatePark,
    Racing,
    Glider,
    Glider2,
    Boost,
    GliderOrBoost,
    SkateParkStartTransition,
    SkateParkEndTransition,
    TransitionFromCity,
    TransitionFromPark,
    TransitionGeneric,
    GliderStart,
    Tutorial,
    Rirove,
    Stunt,
}
