/*
 * Fills a tile's pickup slots when its cell is built. For each slot CreatePowerups asks PassesGate
 * and, failing that, IsForcedByLevel; FillSlot then settles the kind by dice and game state, and
 * Place takes the model from the pool and adds it to the cell. The slots share clocks for
 * power-ups, event tokens and rockets, so what one slot does affects those after it. The overload
 * without a cell warms the pool for each kind.
 */
using static Velorix.Game.DravCharacterBikeIds;
using static Velorix.Game.PowerUpType;

namespace Velorix.Game;

// Deciding, slot by slot, which pickup appears on a cell.
public sealed partial class CellManager
{
    /// <summary>Past the interval, so that the first slot of a run is used.</summary>
    private const float PowerupClockAtStart = 10;

    private const float LearnersTopSpeed = 0.7f;
    private const float RunTimeBeforeTokens = 10;
    private const float TimeBetweenSeasonalTokens = 60;
    /// <summary>
    /// Compared with &lt;=, so a count of 3 still allows another token and a count of 4 does not.
    /// </summary>
    private const int MostSeasonalTokensBeforeLast = 3;

    // Bounds of the roll of 0 to 100 that is made for each slot.
    private const int MysteryBoxRollBelow = 20;
    private const int HighRoll = 80;

    public float timeSincePowerupSpawned;
    public DateTime timeOfLastRocketSpawn;
    public PowerUpType[] randomPowerupsForSpawn = [Magnet, ScoreMultiplier, DoubleJump];

    private static bool TokensMayAppear => GamePlayer.Instance.timeRunning >= RunTimeBeforeTokens;

    /// <summary>
    /// When a rocket is allowed, an even toss decides between it and the array. The rocket's clock
    /// is only read here; PickRandomPowerup restarts it.
    /// </summary>
    public PowerUpType GetRandomPowerupIndexFromArray()
    {
        var rocketAllowed = !IsLevelEvent
            && (GameData.DateTimeNow - timeOfLastRocketSpawn).TotalSeconds > KRRemoteConfigData.TimeBetweenRocketPowerups
            && GameData.CurrentSubTheme != enCellSubTheme.SkatePark;
        return rocketAllowed && Rng.Range(0, 2) == 0
            ? Rocket
            : randomPowerupsForSpawn.Random();
    }

    private static void CreatePowerups()
    {
        foreach (var type in Enum.GetValues<PowerUpType>())
            PoolingManager.Warm(PickupModels.GetPowerupModel(type));
    }

    private void CreatePowerups(StCell _cell)
    {
        if (_cell.tileDefinition is not { } tile)
            return;

        foreach (var slot in tile.Powerups)
        {
            // The gate is asked even when a level event will force the slot, because passing it
            // restarts a clock. A slot that is only forced leaves the clocks alone.
            var passed = PassesGate(slot, tile);
            var offset = slot.useAltPosition && Rng.Range(0, 2) == 0 ? slot.altPosition : slot.position;
            if (passed || IsForcedByLevel(slot, tile))
                FillSlot(slot, _cell, _cell.cellPosition + offset);
        }
    }

    /// <summary>A slot that passes restarts its clock, whether or not anything is then placed in it.</summary>
    private bool PassesGate(KRPowerupDefinition slot, KRTile tile)
    {
        // A negative segment id fits every tile.
        if (slot.spawnSegmentId >= 0 && slot.spawnSegmentId != tile.segmentID)
            return false;
        // Returns before either clock is touched, so a tile that spawns everything does not delay
        // later slots.
        if (tile.spawnAllPowerups)
            return true;
        if (slot.type == EventToken)
            return PassesEventTokenGate();
        if (timeSincePowerupSpawned <= GameConstants.MinTimeBetweenPowerups && !IsLearnersLuck(slot))
            return false;

        // The next ordinary slot, even on the same tile, now has to wait out the interval or get
        // in by learner's luck.
        timeSincePowerupSpawned = 0;
        return true;
    }

    private static bool PassesEventTokenGate()
    {
        var events = EventManager.Instance;
        if (!events.Exists() || events.timeSinceLastToken < KRRemoteConfigData.EventTokenInterval || !events.IsEventAvailable)
            return false;

        // Restarted only once all the checks have passed, so an event that is not available does
        // not use up the wait.
        events.timeSinceLastToken = 0;
        return true;
    }

    /// <summary>
    /// Lets a slow rider who has not finished the tutorial past the interval. The roll comes last,
    /// so it is made only when the other two conditions hold.
    /// </summary>
    private static bool IsLearnersLuck(KRPowerupDefinition slot) =>
        !SaveData.CompletedTutorial
        && GameData.PlayerRunSpeed < LearnersTopSpeed
        && Rng.Range(0, 100) <= (slot.useGlobalChance ? GameConstants.GlobalPowerupChance : slot.chance);

    private static bool IsForcedByLevel(KRPowerupDefinition slot, KRTile tile) => IsLevelEvent
        && (tile.spawnAllPowerups || (slot.type == LevelEventToken && slot.spawnSegmentId == tile.segmentID));

    private void FillSlot(KRPowerupDefinition slot, StCell cell, Vector3 position)
    {
        // One roll serves the whole slot: PrizeFor splits the same number into bands, while the
        // chance of a letter is rolled separately.
        var roll = Rng.Range(0, 101);
        switch (slot.type)
        {
            case DailyTaskLetter or MysteryBox or WeeklyToken:
                FillLetterSlot(slot, roll, cell, position);
                break;
            case EventToken:
                // Only a roll of 80 to 100 gives a token, which is 21 of the 101 values; otherwise
                // the slot stays empty.
                if (roll >= HighRoll && TokensMayAppear && ActiveTokenEvent() is { CanSpawn: true } tokenEvent)
                    Place(EventHelpers.EventToPowerUpType(tokenEvent), tokenEvent.tokenModel, cell, position);
                break;
            case StartPickup when GameModeManager.currentGameMode != GameMode.OnboardingBase:
                break;
            default:
                Place(slot.type, cell, position);
                break;
        }
    }

    private static CollectionEvent? ActiveTokenEvent() =>
        EventManager.Instance.Exists() ? EventManager.Instance.GetActiveTokenData() : null;

    /// <summary>
    /// Until the day's word is claimed the slot gives a letter or, failing the chance, the Random
    /// kind. Afterwards it gives a seasonal token if one is due and otherwise a prize, but stays
    /// empty while timeRunning is below 10.
    /// </summary>
    private void FillLetterSlot(KRPowerupDefinition slot, int roll, StCell cell, Vector3 position)
    {
        if (DailyTaskManager.Instance.WordClaimed)
        {
            if (TokensMayAppear)
                Place(SeasonalToken() ?? PrizeFor(roll), cell, position);
        }
        else if ((slot.useGlobalChance ? GameConstants.GlobalLetterChance : slot.chance) >= Rng.Range(0, 100))
        {
            DailyTaskManager.Instance.SpawnLetter(cell, position);
        }
        else
        {
            Place(PowerUpType.Random, cell, position);
        }
    }

    /// <summary>
    /// A roll of 10 gives a mystery box, or, if one was already got this run, goes on to the weekly
    /// token test. A roll of 85 gives Random.
    /// </summary>
    private static PowerUpType PrizeFor(int roll)
    {
        if (roll < MysteryBoxRollBelow && !GameData.GotMysteryBoxThisRun)
            return MysteryBox;
        return roll < HighRoll && WeeklyHuntManager.Instance.CanSpawnTreasureTokens() ? WeeklyToken : PowerUpType.Random;
    }

    // Only the first season that is open gets its turn.
    private static PowerUpType? SeasonalToken()
    {
        if (GameData.HalloweenTokenTime)
            return IfDue(Pumpkin, SkeletonToken.Instance, Skeleton, GamePlayer.timeSincePumpkin, GameData.PumpkinsThisRun);
        if (GameData.ChristmasTokenTime)
            return IfDue(ChristmasPresent, SantaToken.Instance, Santa, GamePlayer.timeSincePreset, GameData.PresentsThisRun);
        if (GameData.CowboyTokenTime)
            return IfDue(SheriffBadge, CowboyToken.Instance, Cowboy, GamePlayer.timeSinceBadge, GameData.BadgesThisRun);
        return null;
    }

    /// <summary>
    /// All four conditions must hold, among them that the rider is still locked; null sends the
    /// slot on to PrizeFor.
    /// </summary>
    private static PowerUpType? IfDue(PowerUpType token, Tokens counter, int rider, float timeSinceLast, int thisRun)
    {
        var due = counter.CanReceive
            && !CharacterData.Require(rider).IsUnlocked(0)
            && timeSinceLast >= TimeBetweenSeasonalTokens
            && thisRun <= MostSeasonalTokensBeforeLast;
        return due ? token : null;
    }

    private void Place(PowerUpType type, StCell cell, Vector3 position) =>
        Place(type, PickupModels.GetPowerupModel(type), cell, position);

    /// <summary>Without a model the slot gets a random power-up instead.</summary>
    private void Place(PowerUpType type, Node? model, StCell cell, Vector3 position)
    {
        if (model is null)
        {
            // The type is replaced along with the model, so that the pickup acts as what it looks
            // like. If this model is missing too, nothing is added.
            type = PickRandomPowerup();
            model = PickupModels.GetPowerupModel(type);
        }

        if (model is not null)
            cell.powerups.Add(new PowerUpObject(PoolingManager.Create(model, position), type));
    }

    private PowerUpType PickRandomPowerup()
    {
        var type = GetRandomPowerupIndexFromArray();
        if (type == Rocket)
        {
            // The wait for the next rocket starts when the rocket is chosen, before its model is
            // looked up.
            timeOfLastRocketSpawn = GameData.DateTimeNow;
            LogSpecialObject("MegaRocket");
        }

        return type;
    }
}
