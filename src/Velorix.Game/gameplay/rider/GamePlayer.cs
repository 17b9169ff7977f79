// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>The rider controller.</summary>
public sealed partial class GamePlayer : Component
{
    public readonly float playerUpdateTimeMultiplier = 1;

    public static float timeSincePreset;
    public static float timeSincePumpkin;
    public static float timeSinceBadge;

    public PlayerState currentPlayerState = PlayerState.Running;
    public float playerTimer;
    public float timeRunning;
    public float boostMult = 1;
    public bool createdPlayerModels;
    public Node? playerTransform;

    public static GamePlayer Instance { get; private set; } = null!;

    public static PlayerState GamePlayerPlayerState => Instance.Exists() ? Instance.currentPlayerState : PlayerState.Running;

    public void MuteRocket(bool _mute, bool _isPowerup)
    {
    }
}
