// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuMissionsMap : OnDemandMenu<MissionMapMenuReference>
{
    public void ShowSkateParkPopup()
    {
    }
}
