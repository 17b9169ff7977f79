/*
 * Builds a sound's header and samples in memory, so that WholeFile gets the complete file in one
 * call.
 */
namespace Velorix.Tools;

/// <summary>Writes sounds as 16-bit WAV files, each whole or not at all.</summary>
internal static class Wav
{
    /// <summary>
    /// What follows the length field, without the samples: 4 for "WAVE", 8 + 16 for the format
    /// chunk and 8 for the data chunk's head.
    /// </summary>
    private const int HeaderBytesAfterLength = 36;
    private const int FormatBytes = 16;
    private const short WholeNumberSamples = 1;

    public static void Write(string path, SoundClip clip)
    {
        var dataBytes = clip.Samples.Length * sizeof(short);
        using var bytes = new MemoryStream(HeaderBytesAfterLength + 8 + dataBytes);
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterLength + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumberSamples);
        file.Write((short)clip.Channels);
        file.Write(Mixer.SampleRate);
        // Bytes a second, then bytes a frame across the channels: stereo takes 4 a frame.
        file.Write(Mixer.SampleRate * clip.Channels * sizeof(short));
        file.Write((short)(clip.Channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in clip.Samples)
            file.Write(sample);
        file.Flush();
        // The buffer may be longer than what was written, so it is cut to length.
        WholeFile.Write(path, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
    }
}
