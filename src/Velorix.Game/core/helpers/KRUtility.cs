using System.Text;

namespace Velorix.Game;

/// <summary>Key scrambling, curves, address escaping and the collision code's rounding.</summary>
public static class KRUtility
{
    // Saves hold only the scrambled keys. Changing any of these four loses them for every player.
    private const int EvenOffset = 3;
    private const int OddOffset = -2;
    private const char LowestScrambled = ' ';
    private const char HighestScrambled = '~';

    private const string UriPunctuation = "-._~:/?#[]@!$&'()*+,;=";

    /// <summary>Obscures a preference key.</summary>
    public static string ScrambleStringFlip(string _source) => string.Create(_source.Length, _source, static (result, source) =>
    {
        // Characters from even positions grow the text from the middle to the right, the others to the left.
        var middle = source.Length / 2;
        for (var i = 0; i < source.Length; i++)
        {
            var (offset, place) = i % 2 == 0 ? (EvenOffset, middle + i / 2) : (OddOffset, middle - 1 - i / 2);
            result[place] = (char)Math.Clamp(source[i] + offset, LowestScrambled, HighestScrambled);
        }
    });

    /// <summary>The point of the Bezier curve with these control points, at a time clamped to 0..1.</summary>
    public static Vector3 Bezier(ReadOnlySpan<Vector3> _curvePoints, float _time)
    {
        if (_curvePoints.IsEmpty)
            return Vector3.Zero;

        Span<Vector3> points = stackalloc Vector3[_curvePoints.Length];
        _curvePoints.CopyTo(points);
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector3.Blend(points[i], points[i + 1], _time);
        }

        return points[0];
    }

    /// <summary>Escapes a whole address. Its reserved characters stay, so this does not make a single value safe.</summary>
    public static string URLEscape(string _url)
    {
        try
        {
            var bytes = new UTF8Encoding(false, throwOnInvalidBytes: true).GetBytes(_url);
            return string.Concat(bytes.Select(code => IsUriCharacter((char)code) ? $"{(char)code}" : $"%{code:X2}"));
        }
        catch (EncoderFallbackException failure)
        {
            Log.Error($"KRUtility.URLEscape Exception on URL [{_url}]: {failure.Message}");
            return _url;
        }
    }

    /// <summary>
    /// Cuts toward zero and adds 1 for a dropped part above a half, so negative values never round away from zero.
    /// </summary>
    public static int RoundFloatToInt(float _val) => (int)_val + (_val - (int)_val > 0.5f ? 1 : 0);

    private static bool IsUriCharacter(char character) =>
        char.IsAsciiLetterOrDigit(character) || UriPunctuation.Contains(character);
}
