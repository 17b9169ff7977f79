// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class StCell
{
    public enCellType cellType;
    public enCellDir cellDirection;
    public StCell? neighbourNorth;
    public StCell? neighbourSouth;
}
