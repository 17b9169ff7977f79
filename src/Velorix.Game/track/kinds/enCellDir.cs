namespace Velorix.Game;

/// <summary>The direction in which a cell runs; north is toward +z.</summary>
public enum enCellDir
{
    North,
    South,
    NorthSouth,
    EastWest,
    None,
}
