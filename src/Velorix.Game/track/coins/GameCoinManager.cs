namespace Velorix.Game;

/// <summary>The pool of coins. It grows on demand, and a free coin is parked out of sight.</summary>
public sealed class GameCoinManager : Component
{
    private const int StreamGrowth = 4;

    public required Node coinModel;

    private readonly Queue<Coin> inactiveCoins = [];

    public static GameCoinManager Instance { get; private set; } = null!;

    /// <summary>How many coins are handed out.</summary>
    public int ActiveCount => Node.Children.Count - inactiveCoins.Count;

    public static void RecycleCoin(Coin _coin, CoinDestroyReason _reason)
    {
        if (Instance.Exists())
            Instance.DestroyCoin(_coin, _reason);
    }

    public void CreateCoins(int _maxCoins)
    {
        for (var i = 0; i < _maxCoins; i++)
        {
            var coin = coinModel.Spawn(Node).Add(new Coin());
            coin.Deactivate();
            inactiveCoins.Enqueue(coin);
        }
    }

    /// <summary>Destroys the free coins; those handed out stay.</summary>
    public void DestroyPool()
    {
        while (inactiveCoins.TryDequeue(out var coin))
            coin.Node.Destroy();
    }

    public Coin SpawnCoin(float _xPos, float _yPos, float _zPos) => SpawnCoin(new Vector3(_xPos, _yPos, _zPos));

    /// <summary>With a parent, the coin hangs on it at the offset <paramref name="_pos"/>.</summary>
    public Coin SpawnCoin(Vector3 _pos, Node? _parentObject = null)
    {
        if (inactiveCoins.Count == 0)
            CreateCoins(1);

        var coin = inactiveCoins.Dequeue();
        coin.Activate(_pos, _parentObject);
        return coin;
    }

    public Coin SpawnCoin(Vector3 _pos, StCell _parentCell)
    {
        if (inactiveCoins.Count == 0)
            CreateCoins(StreamGrowth);

        var coin = SpawnCoin(_pos);
        coin.parentCell = _parentCell;
        return coin;
    }

    /// <summary>Takes a coin back, whatever the reason. The caller removes it from its cell.</summary>
    public void DestroyCoin(Coin _coin, CoinDestroyReason _reason = CoinDestroyReason.Default)
    {
        if (!_coin.isActive)
        {
            KRDebug.LogError("DestroyCoin: Inactive coins already has this coin!");
            return;
        }

        _coin.Deactivate();
        inactiveCoins.Enqueue(_coin);
    }

    /// <summary>Moves the coins near the rider along with the obstacles that carry them.</summary>
    public void OnUpdate()
    {
        if (GameModeManager.currentGameMode == GameMode.Racing || GameData.PlayerCurrentCell is not { } cell)
            return;

        UpdateCoins(cell.Previous);
        UpdateCoins(cell);
        UpdateCoins(cell.neighbourNorth);
    }

    protected override void OnCreated() => Instance = this;

    private static void UpdateCoins(StCell? cell)
    {
        if (cell is null)
            return;
        foreach (var coin in cell.coins)
            coin.UpdateCoin();
    }
}
