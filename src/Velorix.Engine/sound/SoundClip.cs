namespace Velorix.Engine;

/// <summary>A sound of known length whose samples are made when they are first needed.</summary>
/// <param name="render">Makes the samples, -1 to 1 at <see cref="Mixer.SampleRate"/>, interleaved. May run on any thread.</param>
public sealed class SoundClip(string name, float seconds, Func<float[]> render, int channels = 1)
{
    /// <summary>The stored sample that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(render(), Quantise));
    private Task? preparation;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = seconds;

    /// <summary>1 or 2.</summary>
    public int Channels { get; } = channels;

    /// <summary>The samples in 16 bits, made on the calling thread if they do not exist yet.</summary>
    public short[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Starts making the samples in the background, so that no frame has to.</summary>
    public void Prepare() => preparation ??= Task.Run(() =>
    {
        try
        {
            _ = Samples;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
    });

    public override string ToString() => Name;

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
