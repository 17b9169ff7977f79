namespace Velorix.Content;

/// <summary>The raw shape of a voice.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
