namespace Velorix.Game;

/// <summary>Flies a gain from where it was won to where it is counted.</summary>
/// <remarks>
/// For coins and gems the caller raises the flight counter, adds the amount without an event and spawns the flight, all in
/// one frame. The arrivals count the top bar up, and the end of the last flight writes the exact total.
/// </remarks>
public sealed class RewardBurst : Component
{
    private const int MostParticles = 20;
    private const float PulseTime = 0.1f;
    private const float ButtonPulseScale = 1.8f;
    private const float ProgressPulseScale = 1.1f;

    /// <summary>An icon this large has only just begun a pulse, and does not start another.</summary>
    private const float PulsingScale = 1.3f;

    public static readonly Vector2 CurrencySize = new(40, 40);

    public static int activeCoinBursts;
    public static int activeGemBursts;

    /// <summary>Inactive, and set to play when enabled; every flight is a clone of it.</summary>
    public required UIBurstParticles template;

    public required MenuTopBar topBar;
    public required Node navigationBarMissions;
    public required Node navigationBarShop;
    public required Node missionMenuProgress;

    private readonly Dictionary<RewardLocations, Node> endPoints = [];

    public enum RewardLocations
    {
        TopBarHelmet,
        TopBarGem,
        TopBarCoin,
        Missions,
        Shop,
        MissionProgress,
    }

    public static RewardBurst Instance { get; private set; } = null!;

    /// <summary>Pays coins and flies them to the top bar.</summary>
    public static void PayCoins(Node from, int amount)
    {
        activeCoinBursts++;
        SaveData.AddCoins(amount, false);
        SpawnRewardBurst(from, RewardLocations.TopBarCoin, CurrencySize, amount);
    }

    /// <summary>Pays gems and flies them to the top bar.</summary>
    public static void PayGems(Node from, int amount)
    {
        activeGemBursts++;
        SaveData.AddGems(amount, false);
        SpawnRewardBurst(from, RewardLocations.TopBarGem, CurrencySize, amount);
    }

    public static void SpawnRewardBurst(
        Node _startPoint, RewardLocations _destination, Vector2 _size, int _amount, Sprite? _navigationBarSprite = null)
    {
        var template = Instance.template.Node;
        var flight = template.Spawn(template.Parent).Require<UIBurstParticles>();
        flight.startPoint = _startPoint;
        flight.endPoint = Instance.endPoints.GetValueOrDefault(_destination, _startPoint);
        flight.particleCount = Math.Min(_amount, MostParticles);
        flight.particleSize = _size;
        Instance.Dress(flight, _destination, share: Math.Max(1, _amount / MostParticles), _navigationBarSprite);
        flight.Node.Active = true;
    }

    public static void SetEndPoints(RewardLocations _destination, Node _endPoint) => Instance.endPoints[_destination] = _endPoint;

    public static IEnumerator PulseIcon(Node _icon, float _size)
    {
        if (_icon.LocalScale.X >= PulsingScale)
            yield break;
        GameAudioController.PlayCoinPickUp();
        yield return Tween.Over(PulseTime, t => _icon.LocalScale = new Vector3(Maths.Blend(_size, 1, t)));
    }

    protected override void OnCreated()
    {
        Instance = this;
        endPoints[RewardLocations.TopBarHelmet] = topBar.helmets.icon;
        endPoints[RewardLocations.TopBarGem] = topBar.gems.icon;
        endPoints[RewardLocations.TopBarCoin] = topBar.coins.icon;
        endPoints[RewardLocations.Missions] = navigationBarMissions;
        endPoints[RewardLocations.Shop] = navigationBarShop;
        endPoints[RewardLocations.MissionProgress] = missionMenuProgress;
    }

    private void Dress(UIBurstParticles flight, RewardLocations destination, int share, Sprite? buttonSprite)
    {
        var sprites = SpriteManager.Instance;
        switch (destination)
        {
            case RewardLocations.TopBarHelmet:
                flight.particleSprite = sprites.helmetSprite;
                flight.onParticleFinished += topBar.helmets.Pulse;
                break;
            case RewardLocations.TopBarGem:
                flight.particleSprite = sprites.gemSingleSprite;
                flight.onParticleFinished += () => topBar.AddGems(share);
                flight.onParticleFinished += topBar.gems.Pulse;
                flight.onFinished += EndGemFlight;
                break;
            case RewardLocations.TopBarCoin:
                flight.particleSprite = sprites.coinSingleSprite;
                flight.onParticleFinished += () => topBar.AddCoins(share);
                flight.onParticleFinished += topBar.coins.Pulse;
                flight.onFinished += EndCoinFlight;
                break;
            case RewardLocations.Missions or RewardLocations.Shop:
                flight.particleSprite = buttonSprite;
                flight.onParticleFinished += () => PulseTarget(destination, ButtonPulseScale);
                break;
            case RewardLocations.MissionProgress:
                flight.particleSprite = sprites.levelStar;
                flight.onParticleFinished += () => PulseTarget(destination, ProgressPulseScale);
                break;
        }
    }

    private void PulseTarget(RewardLocations destination, float size)
    {
        if (IsRunning && endPoints.TryGetValue(destination, out var target))
            StartRoutine(PulseIcon(target, size));
    }

    // A flight that nobody counted must not leave a debt that hides the next one. The last to land shows the exact balance,
    // which takes up what the shares of the icons rounded off.
    private void EndCoinFlight()
    {
        activeCoinBursts = Math.Max(activeCoinBursts - 1, 0);
        topBar.SetToCurrentCurrency();
    }

    private void EndGemFlight()
    {
        activeGemBursts = Math.Max(activeGemBursts - 1, 0);
        topBar.SetToCurrentCurrency();
    }
}
