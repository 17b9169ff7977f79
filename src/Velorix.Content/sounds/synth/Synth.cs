namespace Velorix.Content;

/// <summary>Mixes lists of voices into clips and registers them. Each is scaled to a given peak, so none can clip.</summary>
public static class Synth
{
    public const string Folder = "sounds/";
    public const string LoopFolder = Folder + "loops/";

    /// <summary>A sound that plays once, and lasts until its last voice ends.</summary>
    public static void Shot(string name, float peak, params Voice[] voices) =>
        Register(Folder + name, voices.Max(voice => voice.End), peak, () => voices, channels: 1);

    /// <summary>A loop. Whatever runs past its end is mixed into its beginning, so it joins without a seam.</summary>
    public static void Loop(string name, float seconds, float peak, params Voice[] voices) =>
        Register(LoopFolder + name, seconds, peak, () => voices, channels: 1);

    /// <summary>A looping piece in stereo.</summary>
    public static void Music(string name, Song song, float peak) =>
        Register(LoopFolder + name, song.Seconds, peak, song.Arrange, channels: 2);

    private static void Register(string path, float seconds, float peak, Func<IEnumerable<Voice>> voices, int channels) =>
        Assets.Register(path, () => new SoundClip(path, seconds, () => Mix(voices(), seconds, peak, channels), channels));

    private static float[] Mix(IEnumerable<Voice> voices, float seconds, float peak, int channels)
    {
        var frames = (int)MathF.Round(seconds * Mixer.SampleRate);
        var mix = new float[frames * channels];

        // Music repeats few distinct voices many times.
        foreach (var alike in voices.GroupBy(voice => voice with { Start = 0, Level = 1, Pan = 0 }))
        {
            var samples = VoiceRenderer.Render(alike.Key);
            foreach (var voice in alike)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    var level = voice.Level * MathF.Min(1, 1 + (channel == 0 ? -voice.Pan : voice.Pan));
                    var first = (int)(voice.Start * Mixer.SampleRate);
                    for (var i = 0; i < samples.Length; i++)
                        mix[(first + i) % frames * channels + channel] += samples[i] * level;
                }
            }
        }

        var scale = peak / mix.Max(MathF.Abs);
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= scale;
        return mix;
    }
}
