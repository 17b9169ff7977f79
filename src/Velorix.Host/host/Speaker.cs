using SDL;
using static SDL.SDL3;

namespace Velorix.Host;

/// <summary>Plays the engine's mixed sound on the default device. Without one the sounds run on unheard.</summary>
/// <remarks>
/// It mixes on a thread of its own, so that a long frame leaves no gap. It keeps a queue filled rather than answer the
/// device's callback, because the device then plays on while the garbage collector holds every thread of the game.
/// </remarks>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>The seconds of sound kept ready beyond what the device takes in one gulp.</summary>
    private const float Reserve = 0.04f;

    /// <summary>Longer than a full collection of garbage takes.</summary>
    private const float ReserveForHousekeeping = 0.2f;

    private const int InstantsPerBlock = 256;

    private static readonly TimeSpan TopUpInterval = TimeSpan.FromMilliseconds(4);

    private readonly float[] block = new float[InstantsPerBlock * Mixer.Channels];
    private readonly ManualResetEventSlim playing = new(true);
    private readonly Lock feedLock = new();
    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;
    private volatile bool closing;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SoundLibraryQuiet.Apply();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            Log.Notice($"There is no sound device, so the game runs silent ({SDL_GetError()}).");
            return;
        }

        feeder = new Thread(FeedUntilClosed) { Name = nameof(Speaker), IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        Mixer.IsHeard = true;
        Hold(false);
        Housekeeping.Starting += StockUp;
    }

    /// <summary>After each frame. With no device to set their pace, the sounds move on by the frame's length.</summary>
    public void KeepTime(float elapsed)
    {
        if (stream is null)
            Mixer.Skip(elapsed);
    }

    public void Hold(bool held)
    {
        if (stream is null)
            return;
        if (held)
        {
            playing.Reset();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            playing.Set();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        Housekeeping.Starting -= StockUp;
        Mixer.IsHeard = false;
        closing = true;
        playing.Set();
        feeder?.Join();
        playing.Dispose();
        SDL_DestroyAudioStream(stream);
    }

    private void FeedUntilClosed()
    {
        while (!closing)
        {
            TopUp(Reserve);
            Thread.Sleep(TopUpInterval);
            playing.Wait();
        }
    }

    private void StockUp() => TopUp(ReserveForHousekeeping);

    private void TopUp(float reserve)
    {
        using var _ = feedLock.EnterScope();
        var queued = SDL_GetAudioStreamQueued(stream) / (Mixer.Channels * sizeof(float));
        for (var missing = (Gulp() + reserve) * Mixer.SampleRate - queued; missing > 0; missing -= InstantsPerBlock)
        {
            Mixer.Mix(block);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
        }
    }

    // In seconds. Asked afresh, because the default device changes when headphones are plugged in.
    private float Gulp()
    {
        SDL_AudioSpec format;
        int instants;
        return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &instants) ? (float)instants / format.freq : 0;
    }
}
