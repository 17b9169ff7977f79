namespace Velorix.Game;

/// <summary>The district that the track runs through. <see cref="Rirove"/> is the subway.</summary>
public enum enCellSubTheme
{
    Default,
    City,
    Park,
    Tutorial,
    SkatePark,
    Racing,
    Rirove,
}
