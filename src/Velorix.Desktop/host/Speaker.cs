using SDL;
using static SDL.SDL3;

namespace Velorix.Desktop;

/// <summary>Plays the engine's mixed sound on the default device. Without one the sounds run on unheard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BytesPerInstant = Mixer.Channels * sizeof(float);

    /// <summary>The seconds of sound kept ready beyond two frames, for the device's own gulps and for a late frame.</summary>
    private const float Reserve = 0.03f;

    private readonly float[] samples = new float[Mixer.SampleRate / 4 * Mixer.Channels];
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Info($"There is no sound device, so the game runs silent ({SDL_GetError()}).");
        Hold(false);
    }

    /// <summary>Tops up the device after a frame that lasted <paramref name="elapsed"/> seconds.</summary>
    public void Feed(float elapsed)
    {
        if (stream is null)
        {
            Mixer.Skip(elapsed);
            return;
        }

        var wanted = (int)((2f / App.TargetFrameRate + Reserve) * Mixer.SampleRate);
        var missing = Math.Clamp(wanted - SDL_GetAudioStreamQueued(stream) / BytesPerInstant, 0, samples.Length / Mixer.Channels);
        Mixer.Mix(samples.AsSpan(0, missing * Mixer.Channels));
        fixed (float* data = samples)
            SDL_PutAudioStreamData(stream, (nint)data, missing * BytesPerInstant);
    }

    public void Hold(bool held)
    {
        if (stream is not null)
            _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
