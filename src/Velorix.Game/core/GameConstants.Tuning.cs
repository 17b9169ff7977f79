/*
 * Supplies fixed numbers for spawning, motion, the camera and prices, with nothing computed here.
 * Each is a const, so the compiler copies its value into the code that reads it: a change needs
 * that code rebuilt, and none can be altered at run time. Chances are written on two scales, some
 * as numbers up to 100 and others as fractions of 1, so check the scale before editing or
 * comparing them. Minimum and maximum values are independent constants, and nothing here keeps
 * them in order.
 */
namespace Velorix.Game;

// The named tuning values.
public static partial class GameConstants
{
    // Power-up spawning
    public const float MinTimeBetweenPowerups = 9;
    public const float TimeBetweenHelmets = 5;
    public const float HelmetLength = 30;
    public const float TimeBeforePowerupSpawn = 9;
    /// <summary>
    /// On the scale up to 100, like the 35 for high speed and the 100 for letters. Writing 0.15
    /// here would make the chance a hundred times smaller.
    /// </summary>
    public const float GlobalPowerupChance = 15;
    public const float GlobalPowerupChanceHighSpeed = 35;
    public const float GlobalLetterChance = 100;
    public const float GlobalMysteryBoxChance = 40;
    public const float PowerupMinSpeed = 0.4f;
    public const float PowerupSpeedAdjustRateSlow = 0.8f;
    public const float PowerupSpeedAdjustRateFast = 0.3f;
    public const float PowerupMaxSpeed = 2;
    public const float PowerupHeight = 0.3f;
    public const float PowerupPickupDistance = 1;

    // Seasonal and mystery chances
    public const float MinMysteryBoxChance = 0;
    public const float MaxMysteryBoxChance = 30;
    public const float TimeTillMaxMysteryBox = 600;
    /// <summary>
    /// Presents, badges and pumpkins hold the same four values, 30, 100, 60 and 180, but in
    /// separate constants, so a change to one kind leaves the others as they are. In each, the time
    /// of the first spawn lies 120 before the time of the maximum and has to stay below it for the
    /// span to be positive.
    /// </summary>
    public const float MinPresentSpawnChance = 30;
    public const float MaxPresentSpawnChance = 100;
    public const float TimeTillCanSpawnPresent = 60;
    public const float TimeTillMaxPresent = 180;
    public const float MinBadgeSpawnChance = 30;
    public const float MaxBadgeSpawnChance = 100;
    public const float TimeTillCanSpawnBadge = 60;
    public const float TimeTillMaxBadge = 180;
    public const float MinPumpkinSpawnChance = 30;
    public const float MaxPumpkinSpawnChacne = 100;
    public const float TimeTillCanSpawnPumpkin = 60;
    public const float TimeTillMaxPumpkin = 180;

    // Rider start and motion
    public const float StartPosZ = -5.8f;
    public const float RaceStartPosZ = -11.973f;
    public const float SmoothStartHeight = 0.89f;
    public const float ActionMaxTimeAllowed = 0.4f;
    public const float StumbleDistance = 0.2f;
    public const float SprintSpeed = 4;
    public const float TimeTillMaxSpeed = 240;
    public const float SensitivityLowest = 0.1f;
    public const float PlayerBaseHeight = 0;
    public const float PlayerFlyingHeight = 0.25f;
    public const float TiltRange = 1.5f;
    public const float TiltSpeed = 6;
    public const float TiltSpeedIncrease = 0.1f;
    public const float TiltLerpSpeed = 1.5f;
    public const float JumpSpeedMod = 1.3f;
    /// <summary>
    /// Both gravities are negative, against a positive jump force. Taken as acceleration and
    /// starting speed, 3.84 / 7.38 gives a rise of about 0.52 seconds, and 3.84 squared / (2 x
    /// 7.38) a height of about 1.0. The weaker fall gravity makes the way down longer, about 0.61
    /// seconds. Force and jump gravity together set the height, so tune them as a pair.
    /// </summary>
    public const float PlayerJumpGravity = -7.38f;
    public const float PlayerFallGravity = -5.4f;
    public const float PlayerJumpForce = 3.84f;
    public const float MinCeilingDistance = 0.01f;
    public const float SlideMultiplier = 1.63f;
    public const float LavaGroundDistance = -0.5f;
    public const float HillDownOffset = -10;
    /// <summary>
    /// Code guarded by a const false is unreachable to the compiler, which leaves it out and may
    /// warn about it.
    /// </summary>
    public const bool CanStumble = false;

    // Glider
    public const float MaxGliderTap = 16;
    public const float MaxGliderLevel = 1;
    public const float GliderTapDropSpeed = 0.1f;

    // Camera
    public const float CameraStartDamping = 2;
    public const float CameraEndDamping = 5;
    /// <summary>
    /// The normal and the chase distance are equal, so a move between them shows no change until
    /// one is edited.
    /// </summary>
    public const float CameraNormalDistance = 4;
    public const float CameraChaseDistance = 4;
    public const float CameraDistanceStartDamping = 100;
    public const float CameraDistanceEndDamping = 6;
    public const float CameraTargetOffsetForward = 0.4f;
    public const float CameraTargetOffsetUp = 1;
    /// <summary>
    /// The ducks are negative, and the pipe's -1.315 is the deepest. A smaller number means a lower
    /// camera, so raising one towards 0 weakens the duck.
    /// </summary>
    public const float CameraSlideDuck = -1;
    public const float CameraPipeDuck = -1.315f;
    public const float CameraBridgeDuck = -0.8f;
    public const float CameraTunnelDuck = -0.65f;
    public const float CameraHeightLevelSeperator = 0.28f;
    public const float CameraHeightLevelUpDamping = 4.4f;
    public const float CameraHeightLevelDownDamping = 2.4f;
    public const float CameraSlideDamping = 5;
    public const float CameraPipeDamping = 8;
    public const float CameraBridgeDamping = 3;
    public const float CameraXLevelDamping = 8;

    // World curve
    public const float BaseModeCurveX = -0.7f;
    public const float BaseModeCurveY = -0.5f;
    /// <summary>
    /// The X curve changes sign between the modes, from -0.7 to 0.5, while Y is negative in both.
    /// </summary>
    public const float RacingModeCurveX = 0.5f;
    public const float RacingModeCurveY = -0.4f;

    // Track
    public const float CellSpacing = 39.99f;
    public const float ScenerySpawnRate = 0.9f;
    public const float TileBaseHeightRuin = -0.1f;
    public const float TileBaseHeightBridge = 0.65f;
    public const float ChanceOfHardLeftRightCell = 0.2f;
    /// <summary>
    /// An int like the distances below, so dividing one by the other drops the remainder: 260 / 25
    /// gives 10 tiles.
    /// </summary>
    public const int DistancePerTile = 25;
    public const int DistanceToDisplayCounter = 250;
    /// <summary>
    /// From here each threshold is a whole number of tiles: 250 is 10, 500 is 20 and 1500 is 60.
    /// Junctions and left-right cells share 1000, in two constants.
    /// </summary>
    public const int DistanceUntilSlideCells = 250;
    public const int DistanceUntilCornerCells = 500;
    public const int DistanceUntilSlideJumpCells = 750;
    public const int DistanceUntilJunctionCells = 1000;
    public const int DistanceUntilLeftRightCells = 1000;
    public const int DistanceUntilDinosaurCells = 1250;
    public const int DistanceUntilHardLeftRightCells = 1500;

    // Obstacles
    public const float ObstacleBrokenTileMinTimer = 0.425f;
    public const float ObstacleBrokenTileMaxTimer = 0.575f;
    /// <summary>
    /// A window of 0.02 around 0.5, against the broken tile's 0.15 around the same middle. The
    /// minimum has to stay below the maximum, or no value fits between them.
    /// </summary>
    public const float ObstacleJumpMinTimer = 0.49f;
    public const float ObstacleJumpMaxTimer = 0.51f;
    public const float ObstacleSpawnDistance = 200;
    public const float ObstacleRemoveAfterDropDistance = 60;

    // Coin formations and pickup
    public const float CoinCurveHeightJump = 1.25f;
    public const float CoinCurveLengthJump = 1;
    public const float CoinCurveHeightRamp = 1.95f;
    public const float CoinCurveOffsetStartRamp = 0.1f;
    public const float CoinCurveOffsetEndRamp = 0.1f;
    public const float CoinCurveLengthRamp = 1.6f;
    public const float CoinCurveHeightSpring = 5.3f;
    public const float CoinCurveOffsetStartSpring = 0.2f;
    public const float CoinCurveOffsetEndSpring = 0.2f;
    public const float CoinCurveLengthSpring = 2.5f;
    public const float CoinHeight = 0.5f;
    public const float CoinLength = 0.44f;
    public const float CoinWidth = 0.24f;
    public const float CoinPickupDistance = 1;
    public const float CoinPickupDistanceY = 1;
    public const float MagnetDistance = 10;
    public const float RingCheckDistance = 0.45f;
    public const float RingCheckDistanceZ = 1.8f;
    public const float RingCheckDistanceY = 0.65f;
    public const float CoinHeightRange = 0.075f;
    public const float CoinHeightCurve = 10;
    public const float CoinHeightOffset = 0;
    public const float CoinHeightMultiplier = 0.4f;
    public const float CoinSinMultiplier = 2.53f;
    /// <summary>
    /// A float, unlike the int counts for lanes and diagonals, so arithmetic with it is done in
    /// floating point.
    /// </summary>
    public const float CoinNumberPerSpawn = 4;
    public const float CoinSpawnChance = 0.25f;
    public const float CoinDualLaneChance = 0.35f;
    public const float CoinDiagonalChance = 0.8f;
    /// <summary>
    /// Written as a whole number, where CoinSpawnChance is the fraction 0.25: the two can't be
    /// compared as they stand.
    /// </summary>
    public const int DoubleCoinChance = 15;
    public const int TripleCoinChance = 15;
    public const int CoinNumberPerLaneSpawn = 10;
    public const int CoinsSpawnedUntilDualLanes = 500;
    public const int CoinNumberPerDiagonalSpawn = 10;
    /// <summary>
    /// Lower than CoinsSpawnedUntilDualLanes: on one running count, 300 is reached before 500.
    /// </summary>
    public const int CoinsSpawnedUntilDiagonal = 300;

    // Chasers
    public const float ChavAttackDistance = 0.75f;
    public const float ChaserTime = 7.5f;
    public const float ChavTileChance = 0.2f;
    public const float ChavMaxWidth = 0.27f;
    public const float ChavBashFlightWidth = 0.5f;
    public const int ChaserAmount = 3;
    public const int ChavNumTilesToSpawn = 5;
    public const int ParticleSmokeAmount = 20;
    public const bool RenderChasers = false;

    // Animation speeds
    public const float AnimationSpeedJump = 1;
    public const float AnimationSpeedRun = 3.5f;
    public const float AnimationSpeedSlide = 0.7f;
    public const float AnimationSpeedAttack = 1.5f;

    // Resurrection
    public const float ResurrectionTime = 29;
    public const float ResurrectionTimeout = 4;

    // Economy
    public const int helmetPrice = 500;
    /// <summary>
    /// The rocket, the super boost and a mission star are 2500 each, in three constants that have
    /// to be changed one by one.
    /// </summary>
    public const int deathRockePrice = 2500;
    public const int superBoostPrice = 2500;
    public const int mysteryCardPrice = 500;
    public const int PricePerMissionStar = 2500;
    public const int CoinsForFriendsRun = 250;
}
