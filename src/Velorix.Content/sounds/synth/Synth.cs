namespace Velorix.Content;

/// <summary>Mixes lists of tones into clips and registers them. Each is scaled to a given peak, so none can clip.</summary>
public static class Synth
{
    public const string Folder = "sounds/";
    public const string LoopFolder = Folder + "loops/";

    /// <summary>A sound that plays once, and lasts until its last tone ends.</summary>
    public static void Shot(string name, float peak, params Tone[] tones) =>
        Register(Folder + name, tones.Max(tone => tone.End), peak, () => tones, channels: 1);

    /// <summary>A loop. Whatever runs past its end is mixed into its beginning, so it joins without a seam.</summary>
    public static void Loop(string name, float seconds, float peak, params Tone[] tones) =>
        Register(LoopFolder + name, seconds, peak, () => tones, channels: 1);

    /// <summary>A looping piece in stereo.</summary>
    public static void Music(string name, Song song, float peak) => Register(LoopFolder + name, song.Seconds, peak, song.Arrange, channels: 2);

    private static void Register(string path, float seconds, float peak, Func<IEnumerable<Tone>> tones, int channels) =>
        Assets.Register(path, () => new SoundClip(path, seconds, () => Mix(tones(), seconds, peak, channels), channels));

    private static float[] Mix(IEnumerable<Tone> tones, float seconds, float peak, int channels)
    {
        var frames = (int)MathF.Round(seconds * Mixer.SampleRate);
        var mix = new float[frames * channels];

        // Music repeats few distinct tones many times.
        foreach (var alike in tones.GroupBy(tone => tone with { Start = 0, Level = 1, Pan = 0 }))
        {
            var samples = ToneRenderer.Render(alike.Key);
            foreach (var tone in alike)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    var level = tone.Level * MathF.Min(1, 1 + (channel == 0 ? -tone.Pan : tone.Pan));
                    var first = (int)(tone.Start * Mixer.SampleRate);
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
