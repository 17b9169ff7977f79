namespace Velorix.Content;

/// <summary>The raw shape of a tone.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
