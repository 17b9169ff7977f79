namespace Velorix.Content;

/// <summary>A length of a tile, from its near end to its far end in z.</summary>
internal readonly record struct Stretch(float From, float To)
{
    /// <summary>A hair longer than a tile, so that no crack opens between two.</summary>
    public static Stretch Whole => new(-20, 20);

    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public static Stretch Around(float z, float length) => new(z - length / 2, z + length / 2);

    public static Stretch Until(float z) => Whole with { To = z };

    public static Stretch Beyond(float z) => Whole with { From = z };

    /// <summary>Equal pieces of about the given length, numbered from the near end.</summary>
    public IEnumerable<(int Index, Stretch Piece)> Split(float length)
    {
        var count = Math.Max(1, (int)MathF.Round(Length / length));
        for (var i = 0; i < count; i++)
            yield return (i, new Stretch(From + Length * i / count, From + Length * (i + 1) / count));
    }

    /// <summary>
    /// Evenly spaced places, with half a space left at each end so that the rhythm carries on into the next tile.
    /// </summary>
    public IEnumerable<float> Every(float spacing) => Split(spacing).Select(part => part.Piece.Middle);
}
