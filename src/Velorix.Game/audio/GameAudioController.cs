using static Velorix.Game.DravCharacterBikeIds;
using static Velorix.Game.ZNObstacleDefinition;

namespace Velorix.Game;

/// <summary>The game's sounds by name: effects, music and the ride loop. Without the main scene every call is silent.</summary>
public sealed partial class GameAudioController : Component
{
    /// <summary>The seconds in the air from which a landing skids.</summary>
    public const float TimeBeforeSkid = 1;

    public static GameAudioController Instance { get; private set; } = null!;

    private static GameAudioController? Live => Instance.Exists() ? Instance : null;

    private static AudioManager? Player => AudioManager.Instance.Exists() ? AudioManager.Instance : null;

    /// <summary>A tick of the count-down. The clips of this call and the next are named the other way round.</summary>
    public static void PlayCountdown() => Play(Live?.CountdownGo);

    public static void PlayCountdownGo() => Play(Live?.Countdown);

    /// <summary>The pitch climbs by itself, whatever the argument.</summary>
    public static void PlayCoin(bool raisePitch = true) =>
        Player?.PlayCoinSound(Live?.MoneyChings is [var first, ..] ? first : null);

    /// <inheritdoc cref="PlayCoin"/>
    public static void PlayStuntSwipeSuccess(float pitch = 1) => Player?.PlaySoundWithIncreasingPitch(Live?.stuntSwipeSuccess);

    public static void PlayJump() => PlayAny(Live?.Jumps);

    public static void PlaySlide() => PlayAny(Live?.Slides);

    public static void PlayDodge() => PlayAny(Live?.Dodges);

    public static void PlaySpring() => PlayAny(Live?.Springs);

    public static void PlayHitBus() => PlayAny(Live?.BusHits);

    public static void PlayHitSign() => PlayAny(Live?.SignHits);

    public static void PlayHitDefault() => PlayAny(Live?.DefaultHits);

    public static void PlayHitWood() => PlayAny(Live?.WoodHits);

    public static void PlayLand(float timeInAir) => PlayAny(timeInAir >= TimeBeforeSkid ? Live?.SkidLands : Live?.Lands);

    public static void PlayMegaRampStart() => PlayAny(SaveData.CharacterSelected is DravGirl or Sam or Erica or Riffmoth or Elsie
        ? Live?.FemaleMegaRamps
        : Live?.MaleMegaRamps);

    public static void PlayObstacleHit(HitSound hitSound) => PlayAny(hitSound switch
    {
        HitSound.DEFAULT => Live?.DefaultHits,
        HitSound.HIT_BUS => Live?.BusHits,
        HitSound.HIT_WOOD => Live?.WoodHits,
        HitSound.HIT_SIGN => Live?.SignHits,
        _ => null,
    });

    /// <summary>The clip for an obstacle to play on its own source.</summary>
    public static SoundClip? GetIdleSound(IdleSound idleType) => Pick(idleType switch
    {
        IdleSound.BUS_STATIONARY => Live?.BusStationarys,
        IdleSound.BUS_MOVING => Live?.BusMovings,
        _ => null,
    });

    public static void PlayGameOverTimer() => Loop(Live?.GameOverTimer);

    public static void StopGameOverTimer() => Stop(Live?.GameOverTimer);

    public static void StopScoreTally() => Stop(Live?.ScoreTally);

    public static void PlayNitroStop() => Stop(Live?.nitroActive);

    public static void PlayRacingFinishLine()
    {
        Play(Live?.finishLineWhistle);
        Play(Live?.finishLineCheer);
    }

    protected override void OnCreated() => Instance = this;

    private static SoundClip? Pick(SoundClip[]? clips) => clips is { Length: > 0 } ? clips.Random() : null;

    private static void PlayAny(SoundClip[]? clips) => Play(Pick(clips));

    private static void Play(SoundClip? clip) => Player?.PlaySound(clip);

    private static void PlayOneShot(SoundClip? clip) => Player?.PlaySoundOneShot(clip);

    private static void Loop(SoundClip? clip) => Player?.PlaySoundLooping(clip);

    private static void Stop(SoundClip? clip) => Player?.StopSound(clip);
}
