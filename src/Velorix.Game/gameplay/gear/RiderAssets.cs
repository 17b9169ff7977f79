namespace Velorix.Game;

/// <summary>The paths of the models that any rider may wear or ride on.</summary>
public static class RiderAssets
{
    public const string Helmet = "Powerups/Helmet";
    public const string MagnetHelmet = "Powerups/MagnetHelmet";
    public const string SuperMagnetHelmet = "Powerups/SuperMagnetHelmet";
    public const string Jetpack = "Powerups/Jetpack";
    public const string DeathRocket = "Powerups/DeathRocket";
    public const string PowerupRocket = "Powerups/PowerupRocket";
    public const string Helicopter = "Powerups/Helicopter";
}
