using System.Runtime.CompilerServices;

namespace Velorix.Tools;

/// <summary>Acts as a player, through the same input queue and hit test as the window.</summary>
/// <param name="stepFrame">Runs one frame of either host.</param>
public sealed partial class Driver(Action stepFrame)
{
    private const float DefaultLimit = 10;
    private const int DragFrames = 8;
    private const int SwipeFrames = 4;
    private const float SwipeLength = 360;

    private static readonly Dictionary<Gesture, Vector2> SwipeDirections = new()
    {
        [Gesture.SwipeUp] = Vector2.UnitY,
        [Gesture.SwipeDown] = -Vector2.UnitY,
        [Gesture.SwipeLeft] = -Vector2.UnitX,
        [Gesture.SwipeRight] = Vector2.UnitX,
    };

    /// <summary>What can be read now, back to front, without tags and each on one line.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. ReadableLabels().Select(TextOf)];

    /// <summary>Whether a visible text contains these words, whatever their case.</summary>
    public bool Sees(string words) => VisibleTexts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            stepFrame();
    }

    /// <summary>Lets seconds pass, whatever the time scale.</summary>
    public void Wait(float seconds) => StepUntil(() => false, seconds);

    /// <summary>Runs frames until a condition holds, and fails after <paramref name="limit"/> seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float limit = DefaultLimit,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!StepUntil(condition, limit))
            throw Failure($"Waited {limit} s in vain for {description}");
    }

    public void WaitForText(string words, float limit = DefaultLimit) =>
        WaitUntil(() => Sees(words), limit, $"the text \"{words}\"");

    /// <summary>Runs frames until a condition holds or the seconds are up, whatever the time scale, and says which.</summary>
    public bool StepUntil(Func<bool> condition, float seconds)
    {
        for (var elapsed = 0f; !condition(); elapsed += Time.RealDelta)
        {
            if (elapsed >= seconds)
                return false;
            stepFrame();
        }

        return true;
    }

    /// <summary>Presses and releases at a screen point, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        InputFeed.PointerDown(point);
        Step();
        InputFeed.PointerUp(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        InputFeed.PointerDown(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        InputFeed.PointerUp(to);
        Step();
    }

    /// <summary>Makes a gesture with the finger, in the middle of the screen.</summary>
    public void Swipe(Gesture gesture)
    {
        var middle = Screen.Size / 2;
        if (SwipeDirections.TryGetValue(gesture, out var direction))
        {
            Drag(middle, middle + direction * SwipeLength, SwipeFrames);
        }
        else if (gesture == Gesture.DoubleTap)
        {
            TapAt(middle);
            TapAt(middle);
        }
    }

    /// <summary>Makes a gesture with its key.</summary>
    public void Key(Gesture gesture)
    {
        InputFeed.Perform(gesture);
        Step();
    }

    public void Back()
    {
        InputFeed.PressBack();
        Step();
    }

    /// <summary>Types into the text field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (!Input.WantsText)
            throw Failure("No text field has the keyboard");
        InputFeed.Type(text);
        Step();
    }

    private static IEnumerable<Label> ReadableLabels() => ShownWidget.ReadableLabels().Select(shown => (Label)shown.Widget);

    private static string TextOf(Label label) =>
        string.Join(' ', label.ShownText.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private DriverException Failure(string what) => new($"{what}. The screen shows: {string.Join(" | ", VisibleTexts)}");
}
