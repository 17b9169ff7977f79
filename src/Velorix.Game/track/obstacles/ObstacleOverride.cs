using static Velorix.Game.ZNObstacleDefinition;

namespace Velorix.Game;

/// <summary>On an obstacle's root: the crash animation and the sounds that go with it.</summary>
public sealed class ObstacleOverride : Component
{
    public AnimationType animationToPlay = AnimationType.DEFAULT;
    public HitSound hitSoundToPlay;
    public IdleSound idleSoundToPlay;

    public AnimationType DefaultAnimationToPlay { get; init; } = AnimationType.DEFAULT;

    public HitSound DefaultHitSoundToPlay { get; init; }

    public IdleSound DefaultIdleSoundToPlay { get; init; }

    /// <summary>Takes what the placement asks for, and the model's own choice for the rest.</summary>
    public void Apply(ZNObstacleDefinition placement)
    {
        (animationToPlay, hitSoundToPlay, idleSoundToPlay) =
            (placement.animationToPlay, placement.hitSoundToPlay, placement.idleSoundToPlay);
        if (animationToPlay == AnimationType.DEFAULT)
            ResetAnimationToDefault();
        if (hitSoundToPlay == HitSound.DEFAULT)
            ResetHitSoundToDefault();
        if (idleSoundToPlay == IdleSound.DEFAULT)
            ResetIdleSoundToDefault();
    }

    public void ResetAnimationToDefault() => animationToPlay = DefaultAnimationToPlay;

    public void ResetHitSoundToDefault() => hitSoundToPlay = DefaultHitSoundToPlay;

    public void ResetIdleSoundToDefault() => idleSoundToPlay = DefaultIdleSoundToPlay;
}
