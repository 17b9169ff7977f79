namespace Velorix.Game;

/// <summary>A ring of coins in the air. It opens from its centre, and closes and pays out when the rider flies through.</summary>
public sealed class CoinCircleGenerator
{
    private const float radius = 0.55f;
    private const float timeTillCollect = 0.5f;
    private const float OpeningSpeed = 3;
    private const float ClosingSpeed = 5;

    /// <summary>The coins stop this near to the size that they head for.</summary>
    private const float CloseEnough = 0.1f;

    private const int ScorePerCoin = 10;

    private static readonly Vector3 Nowhere = new(0, 1000, 0);

    public bool active;

    // A coin in here may have been collected on its own and handed out again: it is ours only while its ring is this one.
    private Coin[] coins = [];
    private StCell? owner;
    private Vector3 centre = Nowhere;
    private float currentMoveAmount;
    private float collectTime;
    private bool collected;

    private float MoveTarget => collected ? 0 : radius;

    /// <summary>Records the coins on the cell; the caller adds the ring to the same cell.</summary>
    public void OnStart(StCell _cell, GameCoinManager _coinManager, int _amount, Vector3 _startPos)
    {
        owner = _cell;
        centre = _startPos;
        active = true;
        coins = new Coin[_amount];
        for (var i = 0; i < _amount; i++)
        {
            coins[i] = _coinManager.SpawnCoin(_startPos);
            coins[i].ring = this;
            _cell.coins.Add(coins[i]);
        }
    }

    public void OnUpdate()
    {
        if (!active)
            return;

        currentMoveAmount = Maths.Blend(currentMoveAmount, MoveTarget, Time.Delta * (collected ? ClosingSpeed : OpeningSpeed));
        if (collected && collectTime > timeTillCollect)
            PayOut();
        else if (collected)
            collectTime += Time.Delta;

        if (MathF.Abs(currentMoveAmount - MoveTarget) > CloseEnough)
            PlaceCoins();
    }

    /// <summary>Closes the ring, which pays out half a second later.</summary>
    public void CollectAllCoins() => collected = true;

    public Vector3 GetRingPos() => centre;

    /// <summary>The coins go back to the pool with the rest of the cell's.</summary>
    public void Release()
    {
        coins = [];
        owner = null;
        centre = Nowhere;
        active = false;
    }

    private void PlaceCoins()
    {
        for (var i = 0; i < coins.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau / coins.Length * i);
            if (coins[i].ring == this)
                coins[i].UpdatePosition(centre + new Vector3(cos, sin, 0) * currentMoveAmount);
        }
    }

    private void PayOut()
    {
        var paid = false;
        foreach (var coin in coins)
        {
            if (coin.ring != this)
                continue;
            Pay(coin);
            paid = true;
        }

        if (paid)
        {
            GameData.CoinHUDString = GameData.CoinsCollectedOnRun.ToString();
            GameAudioController.PlayCoin();
        }

        coins = [];
        active = false;
    }

    private void Pay(Coin coin)
    {
        GameData.AddCoinsToRun(coin.monetaryValue);
        if (GamePlayer.GamePlayerPlayerState == PlayerState.Flying)
            AwardManager.Instance.AddProgressToAwards(AwardTypes.CollectExactCoinsWithGlider, coin.monetaryValue);
        GameData.AddScoreToRun(GameData.ScoreMultiplier * ScorePerCoin);
        owner?.coins.Remove(coin);
        GameCoinManager.RecycleCoin(coin, CoinDestroyReason.PlayerPickup);
    }
}
