// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed partial class CellManager : Component
{
    public static CellManager Instance { get; private set; } = null!;

    public void MuteObstacles(bool _mute)
    {
    }
}
