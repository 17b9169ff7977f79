/*
 * Blends timed stances by treating a Stance as a row of floats, with a smooth curve for those that
 * differ between keys and the first key's value for the rest. At least one key is needed.
 */
using System.Runtime.InteropServices;

namespace Velorix.Content;

/// <summary>Flows through key stances.</summary>
internal sealed class Keyframes
{
    private readonly Stance first;
    private readonly (int Channel, Curve Curve)[] moving;

    public Keyframes(params (float Time, Stance Stance)[] keys)
    {
        first = keys[0].Stance;
        Length = keys[^1].Time;
        var rows = Array.ConvertAll(keys, key => (key.Time, Values: Channels(ref key.Stance).ToArray()));
        moving =
        [
            .. Enumerable.Range(0, rows[0].Values.Length)
                .Where(channel => rows.Any(row => row.Values[channel] != rows[0].Values[channel]))
                .Select(channel => (channel, Curve.Smooth(Array.ConvertAll(rows, row => (row.Time, row.Values[channel]))))),
        ];
    }

    public float Length { get; }

    public Stance At(float time)
    {
        var stance = first;
        var channels = Channels(ref stance);
        // Writes into the local copy, so first stays intact.
        foreach (var (channel, curve) in moving)
            channels[channel] = curve.At(time);
        return stance;
    }

    /// <summary>
    /// Requires Stance to hold nothing but floats; a field of another type would be blended as raw
    /// bits.
    /// </summary>
    private static Span<float> Channels(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}
