// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>Keeps the difficulty level.</summary>
public sealed class AdaptiveGameplayManager : Component
{
    public static AdaptiveGameplayManager? Instance { get; private set; }

    public AdaptiveGameplayMode GameplayMode { get; set; } = AdaptiveGameplayMode.Normal;
}
