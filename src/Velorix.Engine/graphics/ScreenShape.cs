namespace Velorix.Engine;

/// <summary>What the screen is: see <see cref="Screen"/>.</summary>
public enum ScreenShape
{
    Phone,
    Desktop,
}
