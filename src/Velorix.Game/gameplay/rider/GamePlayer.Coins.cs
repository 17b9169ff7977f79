/*
 * Hands the rider the coins, rings and nitros near a given point, and makes rings and a coin
 * stream for flights. UpdateCollisions calls UpdateCoins and UpdateCoinRings for every point that
 * it samples, and both look in the rider's cell and its two neighbours. Coins out of reach go to
 * Attract, which moves them while a magnet or super boost lasts. CreateCoinRings works on a timer
 * and adds its rings to a cell, where UpdateCoinRings finds them.
 */
namespace Velorix.Game;

// Collecting coins and nitro, and making the coins that only a flying rider meets.
public sealed partial class GamePlayer
{
    private const float PickupReach = 1;
    private const int ScorePerCoin = 10;
    private const float MagnetRange = 10;
    private const float MagnetPull = 20;
    private const float SuperMagnetRange = 30;
    private const float SuperMagnetPull = 80;

    private const float SecondsBetweenRings = 0.65f;
    private const int CoinsPerRing = 7;
    private const float RingSpread = 1.875f;
    private const float StreamAhead = 55;
    private const int BaseStreamSpeed = 50;

    private static readonly Vector3 ringReach = new(0.45f, 0.65f, 1.8f);
    private static readonly Vector3 gliderRingOffset = new(0, 0.4f, 35);
    private static readonly Vector3 rocketRingOffset = new(0, 0, 45);

    private float timeSinceLastCoin;
    private bool startSpawningCoinStream;
    private CoinStreamGenerator? createCoinStream;

    /// <summary>
    /// Compares axis by axis, edges included, so the reach is half the size of a box and not a
    /// radius: with a reach of 1, an offset of (0.9, 0.9, 0.9) is inside although it is about 1.56
    /// long.
    /// </summary>
    private static bool IsWithin(Vector3 a, Vector3 b, Vector3 reach) => Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), reach);

    private void UpdateCoins(Vector3 p)
    {
        if (GameData.PlayerCurrentCell is not { } cell)
            return;

        var next = cell.GetNextCell();
        CheckCoins(p, cell.Previous);
        CheckCoins(p, cell);
        CheckCoins(p, next);
        if (!InRacingMode)
            return;

        CheckNitro(p, cell.Previous);
        CheckNitro(p, cell);
        CheckNitro(p, next);
    }

    private void CheckCoins(Vector3 p, StCell? cell)
    {
        if (cell is null)
            return;

        var spiralling = Animation.IsSpiralling;
        var body = ReachFrom(p);
        var collectedCoin = false;
        var fromCurve = false;
        // Runs backwards because RemoveAt shifts the later coins down; those have been visited
        // already, so none is skipped.
        for (var i = cell.coins.Count - 1; i >= 0; i--)
        {
            var coin = cell.coins[i];
            if (!coin.isActive)
                continue;

            // In a spiral the swinging part of the model decides, within a true radius of 1 and
            // without the ground rule; otherwise the sampled point decides through CanPickUp.
            if (spiralling ? Vector3.Distance(body, coin.position) <= PickupReach : CanPickUp(p, coin.position))
            {
                collectedCoin = true;
                fromCurve |= coin.fromCurve;
                cell.coins.RemoveAt(i);
                Collect(coin);
            }
            else
            {
                Attract(coin, p, body);
            }
        }

        if (collectedCoin)
            GameAudioController.PlayCoin(fromCurve);
    }

    // A rider on the ground takes nothing from below it, such as from under a roof.
    private bool CanPickUp(Vector3 p, Vector3 pickup) =>
        IsWithin(p, pickup, new Vector3(PickupReach)) && (p.Y <= pickup.Y || !IsOnGround());

    private void Collect(Coin coin)
    {
        GameData.AddCoinsToRun(coin.monetaryValue);
        if (currentPlayerState == PlayerState.Flying)
            AwardManager.Instance.AddProgressToAwards(AwardTypes.CollectExactCoinsWithGlider, coin.monetaryValue);
        GameData.CoinHUDString = GameData.CoinsCollectedOnRun.ToString();
        // The score ignores the coin's monetary value: at a multiplier of 3, a coin worth 5 adds
        // 30 points.
        GameData.AddScoreToRun(ScorePerCoin * GameData.ScoreMultiplier);
        GameCoinManager.Instance.DestroyCoin(coin, CoinDestroyReason.PlayerPickup);
        Sparkle();
    }

    private static void Attract(Coin coin, Vector3 p, Vector3 body)
    {
        if (!GameData.IsSuperBoosting && GameData.MagnetTimeRemaining <= 0)
            return;

        // The super boost wins when both are active. The range is measured from the sampled point,
        // but the pull is toward the body. In a frame of 0.02 seconds, the magnet's step is 0.4
        // units and the super boost's 1.6.
        var (range, pull) = GameData.IsSuperBoosting ? (SuperMagnetRange, SuperMagnetPull) : (MagnetRange, MagnetPull);
        if (!IsWithin(p, coin.position, new Vector3(range)))
            return;

        coin.UpdatePosition(Vector3.Approach(coin.position, body, pull * Time.Delta));
        coin.magnetised = true;
    }

    private void Sparkle()
    {
        if (!GameData.IsDeviceAPotato)
            coinParticles.Play();
    }

    private void CheckNitro(Vector3 p, StCell? cell)
    {
        if (cell is null)
            return;

        var race = RacingModeManager.Instance;
        // In a spiral a nitro's height does not matter, but the ground rule below still holds.
        var reach = new Vector3(PickupReach, Animation.IsSpiralling ? float.PositiveInfinity : PickupReach, PickupReach);
        for (var i = cell.nitros.Count - 1; i >= 0; i--)
        {
            var nitro = cell.nitros[i];
            var place = nitro.sceneObject.Position;
            if (!IsWithin(p, place, reach) || (IsOnGround() && p.Y > place.Y))
                continue;

            cell.nitros.RemoveAt(i);
            race.totalNitrosCollectedThisRun++;
            race.UpdateNitroCountForBoost();
            GameAudioController.PlayNitroPickup();
            PoolingManager.Recycle(nitro);
            Sparkle();
        }
    }

    private void UpdateCoinRings(Vector3 p)
    {
        var cell = GameData.PlayerCurrentCell;
        UpdateCoinRings(p, cell);
        UpdateCoinRings(p, cell?.Previous);
        UpdateCoinRings(p, cell?.GetNextCell());
    }

    private void UpdateCoinRings(Vector3 p, StCell? cell)
    {
        if (cell is null)
            return;

        foreach (var ring in cell.coinCircles)
        {
            if (!ring.active || !IsWithin(p, ring.GetRingPos(), ringReach))
                continue;

            ring.CollectAllCoins();
            Sparkle();
        }
    }

    private void CreateCoinRings(bool _fromDeathRocket)
    {
        // Counts on even while no ring may be made, so the first ring after a wait can come at
        // once. A glider makes none in its last second; a death rocket has no such limit.
        timeSinceLastCoin += Time.Delta;
        if (timeSinceLastCoin <= SecondsBetweenRings || (!_fromDeathRocket && gliderTimeRemaining <= 1))
            return;

        // Reset before the cells are checked, so a missing cell costs this ring and the next
        // attempt comes a full interval later.
        timeSinceLastCoin = 0;
        if (GameData.PlayerCurrentCell is not { tileDefinition: not null } current)
            return;
        // From halfway through the current cell the ring belongs to the next one; if there is no
        // next cell, no ring is made.
        if ((playerTimer >= 0.5f ? current.GetNextCell() : current) is not { } cell)
            return;

        var start = GameData.PlayerPosition + (_fromDeathRocket ? rocketRingOffset : gliderRingOffset);
        start.X = Rng.Range(-RingSpread, RingSpread);
        var ring = new CoinCircleGenerator();
        ring.OnStart(cell, GameCoinManager.Instance, CoinsPerRing, start);
        cell.coinCircles.Add(ring);
    }

    private void CreateCoinStream()
    {
        // The call that starts a stream does not update it; the calls after it do.
        if (!startSpawningCoinStream)
        {
            createCoinStream?.OnUpdate();
            return;
        }

        startSpawningCoinStream = false;
        var start = (position with { X = 0 }) + Vec3Forward * StreamAhead;
        // The ride's time, slowing included, multiplied by a speed of 50 plus the power-up's
        // level, so a level adds one unit of length per second.
        var length = (PowerupRocketSeconds + RocketSlowingSeconds) * (GameData.RocketPowerupLevel + BaseStreamSpeed);
        createCoinStream = new CoinStreamGenerator();
        createCoinStream.OnStart(GameCoinManager.Instance, length, start, Vec3Forward, Vec3Right, true);
    }
}
