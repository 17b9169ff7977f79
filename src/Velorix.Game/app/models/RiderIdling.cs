namespace Velorix.Game;

/// <summary>Keeps a rider on a stand busy: after the entrance, one idle clip after another.</summary>
public static class RiderIdling
{
    public const string EntranceClip = "IdleStart";

    private const float EntranceOverlap = 0.3f;
    private const float FadeTime = 0.2f;

    private static readonly string[] IdleClips = ["Idle", "IdleAction1", "IdleAction2"];

    /// <summary>For the stand's first model, which has just begun its entrance. It ends with the model.</summary>
    public static void Start(ModelStand stand)
    {
        if (!GameData.IsDeviceAPotato && stand.Models is [var rider, ..] && ModelStand.ClipsOf(rider) is { } clips)
            clips.StartRoutine(PlayCharacterAnimations(clips));
    }

    private static IEnumerator PlayCharacterAnimations(ClipPlayer _anim)
    {
        yield return Wait.Seconds(LengthOf(_anim, EntranceClip) - EntranceOverlap);
        while (true)
        {
            var clip = IdleClips.Random();

            // A one-shot that is drawn twice running would end instead of starting again.
            _anim.Rewind(clip);
            _anim.CrossFade(clip, FadeTime);
            yield return Wait.Seconds(LengthOf(_anim, clip) - FadeTime);
        }
    }

    private static float LengthOf(ClipPlayer player, string clip) => player[clip]?.Clip.Length ?? 0;
}
