/*
 * Checks what InputManager reports for drags, taps and key gestures. Listen puts a main camera and
 * an input manager on the stage and returns a list that its handlers go on filling. So a test
 * calls it before the first gesture and reads the same list afterwards.
 */
namespace Velorix.Tests;

public class SwipeTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// An equal pull both ways counts as vertical: (-300, -300) is Down, while (-300, 299) is Left.
    /// Straight up, 130 is a swipe but 100 is still a tap.
    /// </summary>
    [Theory]
    [InlineData(300, 100, "Right")]
    [InlineData(-300, 299, "Left")]
    [InlineData(-300, -300, "Down")]
    [InlineData(0, 130, "Up")]
    [InlineData(0, 100, "tap")]
    public void A_drag_is_one_swipe_along_its_longer_side_or_else_a_tap(float x, float y, string expected) => Sandbox.Run(host =>
    {
        var heard = Listen();
        new Driver(() => host.Step()).Drag(Middle, Middle + new Vector2(x, y), frames: 12);
        Assert.Equal([expected], heard);
    });

    /// <summary>
    /// The second tap raises its own tap first and then the double, so listeners hear both.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "tap tap double")]
    [InlineData(0.31f, "tap tap")]
    public void Two_quick_taps_are_a_double_tap(float gap, string expected) => Sandbox.Run(host =>
    {
        var heard = Listen();
        var player = new Driver(() => host.Step());
        player.TapAt(Middle);
        player.Wait(gap);
        player.TapAt(Middle);
        Assert.Equal(expected, string.Join(' ', heard));
    });

    [Fact]
    public void Keys_raise_the_same_events_however_fast_they_come() => Sandbox.Run(host =>
    {
        var heard = Listen();
        // A DoubleTap from the keys raises tap and then double, just as fingers do, so four
        // gestures give five events.
        Array.ForEach([Gesture.SwipeLeft, Gesture.SwipeLeft, Gesture.DoubleTap, Gesture.SwipeUp], InputFeed.Perform);
        host.Step(4);
        Assert.Equal("Left Left tap double Up", string.Join(' ', heard));
    });

    private static List<string> Listen()
    {
        List<string> heard = [];
        var node = Stage.Add(new Node());
        node.Add(new Camera { IsMain = true });
        var input = node.Add(new InputManager());
        input.TouchSwipe += (_, direction) => heard.Add(direction.ToString());
        input.TouchTap += (_, _) => heard.Add("tap");
        input.TouchDoubleTap += (_, _) => heard.Add("double");
        return heard;
    }
}
