/*
 * Connects five upgrade rows to the levels in GameData and SaveData. InitUpgrades gives each row
 * its level, its prices and a callback for a completed purchase, while RefreshData reads the
 * levels again for rows that are already wired. The rows do the paying and drawing themselves, so
 * the callbacks only store the new level and log it.
 */
namespace Velorix.Game;

public sealed partial class MenuShop
{
    /// <summary>The five upgrade tracks, which the result screen shows too.</summary>
    public sealed class UpgradeProducts : IOwned
    {
        public required Upgrade magnet;
        public required Upgrade doubleJump;
        public required Upgrade superRocket;
        public required Upgrade scoreDoubler;
        public required Upgrade hangGlider;

        public void InitUpgrades()
        {
            magnet.Init(
                GameData.MagnetLevel,
                GameConstants.MagnetPrices,
                "ShopMenuMagnetLevelPurchased",
                () => LogLevel("Magnet", SaveData.Magnet = ++GameData.MagnetLevel));
            doubleJump.Init(
                GameData.DoubleJumpLevel,
                GameConstants.DoubleJumpPrices,
                "ShopMenuDoubleJumpLevelPurchased",
                () => LogLevel("DoubleJump", SaveData.DoubleJump = ++GameData.DoubleJumpLevel));
            superRocket.Init(
                GameData.RocketPowerupLevel,
                GameConstants.RocketPowerupPrices,
                "ShopMenuRocketPowerupLevelPurchased",
                () => LogLevel("Rocket", SaveData.RocketPowerup = ++GameData.RocketPowerupLevel));
            scoreDoubler.Init(
                GameData.ScoreDoublerLevel,
                GameConstants.ScoreDoublerPrices,
                "ShopMenuDoubleScoreLevelPurchased",
                () => LogLevel("ScoreDoubler", SaveData.ScoreDoubler = ++GameData.ScoreDoublerLevel));
            hangGlider.Init(
                GameData.GliderLevel,
                GameConstants.GliderPrices,
                "ShopMenuGliderLevelPurchased",
                () => LogLevel("Glider", SaveData.Glider = ++GameData.GliderLevel));
        }

        /// <summary>
        /// Redraws without adding handlers, so it can run on each showing, whereas repeating
        /// InitUpgrades would wire the buttons again.
        /// </summary>
        public void RefreshData()
        {
            magnet.RefreshData(GameData.MagnetLevel);
            doubleJump.RefreshData(GameData.DoubleJumpLevel);
            superRocket.RefreshData(GameData.RocketPowerupLevel);
            scoreDoubler.RefreshData(GameData.ScoreDoublerLevel);
            hangGlider.RefreshData(GameData.GliderLevel);
        }

        private static void LogLevel(string track, int level) =>
            KRFirebaseManager.Analytics.LogEvent("Powerup", track, $"Level{level}");
    }
}
