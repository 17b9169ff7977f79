namespace Velorix.Game;

/// <summary>Plays every sound effect, and keeps the mute settings. Its node must carry two sound sources.</summary>
public sealed partial class AudioManager : Component
{
    public const float TimeBeforePitchReset = 0.8f;
    public const float InitialPitch = 1;
    public const int MaxAudioSources = 10;

    private const int HighestPitchStep = 15;
    private const float SemitonesPerOctave = 12;

    private static readonly KRSaveBool _hasMutedMusicInSettings = new("MusicMutedSettings", false);
    private static readonly KRSaveBool _hasMutedSfxInSettings = new("SoundMutedSettings", false);

    private float timeSinceLastPitchIncrease;
    private int pitchCount = 1;

    // None of the sources exists before the start hook, and until then nothing plays.
    private SoundSource? audioSource;
    private SoundSource? pitchAudioSource;
    private SoundSource? coinAudioSource;

    public static AudioManager Instance { get; set; } = null!;

    public static bool soundEffectsMuted { get; private set; }

    public static bool musicMuted { get; private set; }

    public static bool HasMutedMusicInSettings
    {
        get => _hasMutedMusicInSettings.Value;
        set => _hasMutedMusicInSettings.Value = value;
    }

    public static bool HasMutedSFXInSettings { get => _hasMutedSfxInSettings.Value; set => _hasMutedSfxInSettings.Value = value; }

    /// <summary>The source on which <see cref="GameAudioController"/> plays the music.</summary>
    public required SoundSource camAudioSource { get; init; }

    public void MuteMusic(bool mute)
    {
        if (!mute)
        {
            UnMuteMusic();
            return;
        }

        camAudioSource.Volume = 0;
        musicMuted = true;
    }

    /// <summary>Does nothing while the player's setting says muted.</summary>
    public void UnMuteMusic()
    {
        if (HasMutedMusicInSettings)
            return;
        camAudioSource.Volume = 1;
        musicMuted = false;
        GameAudioController.PlayAmbientStreet();
    }

    public void MuteSFX(bool mute)
    {
        if (!mute)
        {
            UnMuteSFX();
            return;
        }

        SetEffectsVolume(0);
        soundEffectsMuted = true;
        if (CellManager.Instance.Exists())
            CellManager.Instance.MuteObstacles(true);
    }

    /// <summary>Does nothing while the player's setting says muted, and leaves the obstacles to the caller.</summary>
    public void UnMuteSFX()
    {
        if (HasMutedSFXInSettings)
            return;
        SetEffectsVolume(1);
        soundEffectsMuted = false;
    }

    /// <summary>For sounds that may overlap without limit.</summary>
    public void PlaySoundOneShot(SoundClip? clip)
    {
        if (clip is not null && !HasMutedSFXInSettings)
            audioSource?.PlayOneShot(clip, GameData.OptionSoundVolume);
    }

    public void PlaySoundWithIncreasingPitch(SoundClip? clip)
    {
        if (clip is not null && pitchAudioSource is not null)
            PlaySoundWithPitch(clip, ClimbPitchLadder());
    }

    public void PlaySoundWithPitch(SoundClip? clip, float pitch)
    {
        if (clip is null || pitchAudioSource is null)
            return;
        pitchAudioSource.Pitch = pitch;
        pitchAudioSource.PlayOneShot(clip, GameData.OptionSoundVolume);
    }

    /// <summary>Cuts off the last coin's sound, so that a quick run of coins is heard to climb.</summary>
    public void PlayCoinSound(SoundClip? clip)
    {
        if (clip is null || coinAudioSource is null || HasMutedSFXInSettings)
            return;
        coinAudioSource.Pitch = ClimbPitchLadder();
        coinAudioSource.Clip = clip;
        coinAudioSource.Volume = GameData.OptionSoundVolume;
        coinAudioSource.Play();
    }

    /// <summary>The pitch of a step of the ladder: 1 at step 1, and a semitone more with each step.</summary>
    public float GetSoundTone(int amount) => InitialPitch * MathF.Pow(2, (amount - 1) / SemitonesPerOctave);

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        musicMuted = HasMutedMusicInSettings;
        soundEffectsMuted = HasMutedSFXInSettings;

        var sources = Node.Components.OfType<SoundSource>().ToArray();
        audioSource = sources[0];
        pitchAudioSource = sources[1];
        coinAudioSource = Node.Add(new SoundSource());
        audioSourcePool = [.. Enumerable.Range(0, MaxAudioSources).Select(_ => Node.Add(new SoundSource { Volume = 0 }))];

        MuteMusic(musicMuted);
        MuteSFX(soundEffectsMuted);
    }

    private float ClimbPitchLadder()
    {
        var afterSilence = Time.Now - timeSinceLastPitchIncrease > TimeBeforePitchReset;
        pitchCount = afterSilence ? 1 : Math.Min(pitchCount + 1, HighestPitchStep);
        timeSinceLastPitchIncrease = Time.Now;
        return GetSoundTone(pitchCount);
    }

    private void SetEffectsVolume(float volume)
    {
        foreach (var source in audioSourcePool)
            source.Volume = volume;
        audioSource?.Volume = volume;
        pitchAudioSource?.Volume = volume;
        coinAudioSource?.Volume = volume;
    }
}
