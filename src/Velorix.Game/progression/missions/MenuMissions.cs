// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuMissions : OnDemandMenu<MissionsMenuReference>
{
    public MissionBottomNavigation bottomNavSetup;

    public enum MissionBottomNavigation
    {
        NormalMenu,
        Claim,
    }
}
