namespace Velorix.Engine;

/// <summary>A sound of known length whose samples are made when they are first needed.</summary>
/// <param name="render">Makes the samples, -1 to 1 at <see cref="Mixer.SampleRate"/>, interleaved. May run on any thread.</param>
/// <remarks>
/// A long clip, such as a piece of music, gives its samples back at a lull once it is used neither by a voice nor by the
/// scene on stage, and makes them again when it is next asked for: each takes megabytes, and a scene plays few of them.
/// </remarks>
public sealed class SoundClip(string name, float seconds, Func<float[]> render, int channels = 1)
{
    /// <summary>The stored sample that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>From this length on, in seconds, a clip's samples are given back when nothing uses them.</summary>
    public const float LongLength = 10;

    // The long clips whose samples exist, locked while it is read or changed.
    private static readonly List<SoundClip> kept = [];

    // Held while the samples are made, so that they are made once however many threads ask.
    private readonly Lock making = new();

    // Written under making; read without it by the mixer's thread, which takes the array once for each buffer.
    private volatile short[]? samples;

    // Started and cleared under making.
    private volatile Task? preparation;

    // The scene that last asked for the samples, written by the main thread and the mixer's.
    private volatile int wantedInScene = -1;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = seconds;

    /// <summary>1 or 2.</summary>
    public int Channels { get; } = channels;

    /// <summary>The samples in 16 bits, made on the calling thread if they do not exist yet.</summary>
    public short[] Samples
    {
        get
        {
            if (samples is { } made)
                return made;
            lock (making)
                return samples ?? Make();
        }
    }

    /// <summary>The samples if they exist, without making them.</summary>
    internal short[]? MadeSamples => samples;

    /// <summary>Whether the samples exist or could not be made: there is nothing more to wait for.</summary>
    internal bool IsSettled => samples is not null || preparation is { IsCompleted: true };

    internal bool IsLong => Length >= LongLength;

    /// <summary>Set at a lull while a voice still fades the clip out: it gives its samples back once that voice ends.</summary>
    /// <remarks>Main thread, under the mixer's lock.</remarks>
    internal bool GivesBackWhenQuiet { get; set; }

    /// <summary>Starts making the samples in the background, so that no frame has to.</summary>
    /// <remarks>Never waits: the mixer's thread calls it too, and while another thread holds the clip it is being made.</remarks>
    public void Prepare()
    {
        NoteWanted();
        if (samples is not null || !making.TryEnter())
            return;
        try
        {
            if (samples is null)
                preparation ??= Task.Run(MakeInBackground);
        }
        finally
        {
            making.Exit();
        }
    }

    public override string ToString() => Name;

    /// <summary>The long clips whose samples exist.</summary>
    internal static SoundClip[] Kept()
    {
        lock (kept)
            return [.. kept];
    }

    /// <summary>Notes that the scene on stage uses the clip, so that a lull in it keeps the samples.</summary>
    internal void NoteWanted() => wantedInScene = Mixer.SceneNumber;

    internal bool IsWantedInThisScene => wantedInScene == Mixer.SceneNumber;

    /// <summary>Lets go of the samples unless they are being made just now; they are made again when next asked for.</summary>
    internal void GiveBack()
    {
        GivesBackWhenQuiet = false;
        if (!making.TryEnter())
            return;
        try
        {
            if (preparation is { IsCompleted: false })
                return;
            samples = null;
            preparation = null;
            lock (kept)
                kept.Remove(this);
        }
        finally
        {
            making.Exit();
        }
    }

    // Under making.
    private short[] Make()
    {
        var made = Array.ConvertAll(render(), Quantise);
        samples = made;
        if (IsLong)
        {
            lock (kept)
                kept.Add(this);
        }

        return made;
    }

    private void MakeInBackground()
    {
        try
        {
            _ = Samples;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
    }

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
