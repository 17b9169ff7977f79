namespace Velorix.Tests;

public class InputTests
{
    [Fact]
    public void Presses_made_within_one_frame_all_arrive() => Sandbox.Run(host =>
    {
        for (var i = 0; i < 20; i++)
        {
            InputFeed.PointerDown(new Vector2(i));
            InputFeed.PointerUp(new Vector2(i));
            InputFeed.Perform(Gesture.SwipeLeft);
        }

        var (landed, lifted, swiped) = (0, 0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            landed += Input.Touch?.Phase == TouchPhase.Began ? 1 : 0;
            lifted += Input.Touch?.Phase == TouchPhase.Ended ? 1 : 0;
            swiped += Input.Gesture == Gesture.SwipeLeft ? 1 : 0;
        }

        Assert.Equal((20, 20, 20), (landed, lifted, swiped));
    });
}
