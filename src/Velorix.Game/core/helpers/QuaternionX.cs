namespace Velorix.Game;

/// <summary>Reads a rotation back from its stored text.</summary>
public static class QuaternionX
{
    /// <summary>From "x,y,z,w"; further numbers are ignored.</summary>
    /// <exception cref="FormatException">There are fewer than four numbers, or a piece is not a number.</exception>
    public static Quaternion Parse(string _rawData) => new Vector4(FloatExtensions.ParseComponents(_rawData, 4)).AsQuaternion();
}
