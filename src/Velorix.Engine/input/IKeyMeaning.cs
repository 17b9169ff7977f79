namespace Velorix.Engine;

/// <summary>
/// What keys mean beyond themselves, such as the gestures of a phone. It reads the frame's raw keys as soon as they are in,
/// and may feed <see cref="InputFeed"/> gestures, back presses, lean and text that the same frame then sees.
/// </summary>
public interface IKeyMeaning
{
    void Interpret();
}
