/*
 * Keeps the rider's choices, upgrade levels, speeds, power-up timers and flags in static fields
 * shared by the whole game. ResetRiderState gives them their process-start values as part of
 * FullReset. ResetData then prepares each run on top of that: it reloads the levels, sets both
 * speeds and the resurrection cooldown, and clears InCutscene, but leaves the other fields as they
 * are.
 */
namespace Velorix.Game;

// The rider: who rides, how fast, and with which powers.
public static partial class GameData
{
    /// <summary>
    /// ScoreMultiplier looks up this character's extraMultiplier on each read, so a change takes
    /// effect on the score factor at once.
    /// </summary>
    public static int CharacterUsedOnRun;
    public static int CharacterCostumeUsedOnRun;
    public static int BikeUsedOnRun;
    public static int BikeCostumeUsedOnRun;
    public static int CurrentBikeCostume;
    public static int CurrentGliderCostume;

    /// <summary>
    /// LoadSavedData overwrites these five levels from SaveData, so a level assigned only here is
    /// lost at the next ResetData.
    /// </summary>
    public static int GliderLevel;
    public static int MagnetLevel;
    public static int DoubleJumpLevel;
    public static int ScoreDoublerLevel;
    public static int RocketPowerupLevel;

    public static float PlayerRunSpeed;
    public static float PlayerSpawnSpeed;
    public static float TutorialSpeed;
    public static float UpdateTimeMultiplier;
    public static float HelicopterMod;
    public static float BaseGlider;
    public static float GliderPower;

    // Seconds; at 0 or below the power-up is not running.
    public static float HelmetTimeRemaining;
    /// <summary>
    /// While this is above 0, AddCoinsToRun also counts the coins toward the PickupWithMagnets
    /// mission.
    /// </summary>
    public static float MagnetTimeRemaining;
    public static float CoinMultiplierTimeRemaining;
    public static float ScoreMultiplierTimeRemaining;
    public static float DoubleJumpTimeRemaining;
    public static float ResurrectionTimeLeft;
    public static float ResurrectionCooldownLeft;

    public static bool CanUseHelmet;
    public static bool IsInvincible;
    public static bool IsSuperBoosting;
    public static bool RocketPowerupActive;
    public static bool ShouldDeathRocket;
    public static bool IsResurrectionActive;
    public static bool IsSuperResurrectionActive;
    public static bool InCutscene;
    public static bool stuntJumpArea;
    public static bool stumbleOnLand;

    public static Vector3 PlayerPosition;

    private static void ResetRiderState()
    {
        CharacterUsedOnRun = CharacterCostumeUsedOnRun = BikeUsedOnRun = BikeCostumeUsedOnRun = 0;
        CurrentBikeCostume = CurrentGliderCostume = 0;
        GliderLevel = MagnetLevel = DoubleJumpLevel = ScoreDoublerLevel = RocketPowerupLevel = 0;
        // Both speeds hold only until ResetData replaces them with GameConstants.MinSpeed.
        PlayerRunSpeed = 0.4f;
        PlayerSpawnSpeed = 0.4f;
        TutorialSpeed = 1;
        UpdateTimeMultiplier = 1;
        HelicopterMod = 1;
        BaseGlider = 5;
        GliderPower = 0;
        // Starts at its full length, unlike the power-up timers below, whose negative values mean
        // that they are not running.
        HelmetTimeRemaining = GameConstants.HelmetLength;
        MagnetTimeRemaining = -10000;
        CoinMultiplierTimeRemaining = -10000;
        ScoreMultiplierTimeRemaining = -10000;
        DoubleJumpTimeRemaining = -1000;
        // ResetData later raises the cooldown to GameConstants.ResurrectionTimeout, so a run does
        // not begin with it at 0.
        ResurrectionTimeLeft = ResurrectionCooldownLeft = 0;
        CanUseHelmet = true;
        IsInvincible = IsSuperBoosting = RocketPowerupActive = ShouldDeathRocket = IsResurrectionActive = false;
        IsSuperResurrectionActive = InCutscene = stuntJumpArea = stumbleOnLand = false;
        PlayerPosition = Vector3.Zero;
    }
}
