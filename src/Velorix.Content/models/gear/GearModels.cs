/*
 * Ties each asset key to the method that builds its model, passing the method itself and not a
 * finished node, so a new piece of gear needs its own line here.
 */
namespace Velorix.Content;

/// <summary>The models that any rider may wear, ride on or hang from.</summary>
internal static class GearModels
{
    public static void Register()
    {
        Assets.Register(RiderAssets.Helmet, WornGear.Helmet);
        Assets.Register(RiderAssets.MagnetHelmet, WornGear.MagnetHelmet);
        Assets.Register(RiderAssets.SuperMagnetHelmet, WornGear.SuperMagnetHelmet);
        Assets.Register(RiderAssets.Jetpack, WornGear.Jetpack);
        Assets.Register(RiderAssets.DeathRocket, Rockets.DeathRocket);
        Assets.Register(RiderAssets.PowerupRocket, Rockets.PowerupRocket);
        Assets.Register(RiderAssets.Helicopter, Helicopter.Build);
    }
}
