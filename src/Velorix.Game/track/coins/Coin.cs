namespace Velorix.Game;

/// <summary>A pooled coin.</summary>
public sealed class Coin : Component
{
    private static readonly Vector3 resetPos = new(0, -10000, 0);
    private static readonly Vector3 OutOfReach = new(0, 100000, 0);

    /// <summary>Whether the rider's magnet pulls the coin, which then no longer follows its parent.</summary>
    public bool magnetised;

    /// <summary>Whether the coin is handed out.</summary>
    public bool isActive;

    public bool fromCurve;
    public int monetaryValue = 1;

    /// <summary>The obstacle that carries the coin.</summary>
    public Node? parentObject;

    /// <summary>The cell on which a stream recorded the coin.</summary>
    public StCell? parentCell;

    /// <summary>The world position as the run sees it.</summary>
    public Vector3 position;

    /// <summary>The ring that the coin is part of, until it is returned.</summary>
    internal CoinCircleGenerator? ring;

    private CoinSpin? anim;
    private Vector3 startPos;

    /// <summary>With a parent, <paramref name="_pos"/> is an offset from it.</summary>
    public void Activate(Vector3 _pos, Node? _parentObject)
    {
        anim?.Enabled = true;
        anim?.Appear();
        isActive = true;
        magnetised = fromCurve = false;
        monetaryValue = 1;
        parentObject = _parentObject;
        position = startPos = float.IsNaN(_pos.X + _pos.Y + _pos.Z) ? OutOfReach : _pos;
        UpdateCoin();
    }

    public void Deactivate()
    {
        anim?.Enabled = false;
        isActive = magnetised = false;
        parentObject = null;
        parentCell = null;
        ring = null;
        UpdatePosition(resetPos);
    }

    public void UpdateCoin() =>
        UpdatePosition(parentObject.Exists() && !magnetised ? parentObject.Position + startPos : position);

    public void UpdatePosition(Vector3 _pos) => Node.Position = position = _pos;

    protected override void OnCreated() => anim = Node.GetBelow<CoinSpin>();
}
