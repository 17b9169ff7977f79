/*
 * Checks how events pushed into InputFeed come out of Input, one host step at a time. Each test
 * runs in Sandbox.Run, feeds its events first, calls host.Step, and only then reads Input. Events
 * fed between two steps must keep their order and number, while edges such as WasPressed last a
 * single step and held state lasts until a release.
 */
namespace Velorix.Tests;

public class InputTests
{
    [Fact]
    public void Presses_made_within_one_frame_all_arrive() => Sandbox.Run(host =>
    {
        // All sixty events are queued before the first step, so the feed has to hold them rather
        // than keep only the latest.
        for (var i = 0; i < 20; i++)
        {
            InputFeed.PointerDown(new Vector2(i));
            InputFeed.PointerUp(new Vector2(i));
            InputFeed.Perform(Gesture.SwipeLeft);
        }

        var (landed, lifted, swiped) = (0, 0, 0);
        // Touch shows one phase per frame, so twenty taps need at least 40 frames for Began and
        // Ended. Sixty leaves room for that, and the exact count of 20 also catches an event seen
        // twice.
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            landed += Input.Touch?.Phase == TouchPhase.Began ? 1 : 0;
            lifted += Input.Touch?.Phase == TouchPhase.Ended ? 1 : 0;
            swiped += Input.Gesture == Gesture.SwipeLeft ? 1 : 0;
        }

        Assert.Equal((20, 20, 20), (landed, lifted, swiped));
    });

    [Fact]
    public void A_key_is_pressed_held_and_released_and_a_quick_tap_is_seen_whole() => Sandbox.Run(host =>
    {
        InputFeed.KeyDown(Key.W);
        host.Step();
        Assert.Equal((true, true, false), (Input.WasPressed(Key.W), Input.IsHeld(Key.W), Input.WasReleased(Key.W)));

        // A repeat adds a stroke marked Repeated but is no new press. The list is compared whole,
        // so the stroke of the first step must be gone by now.
        InputFeed.KeyDown(Key.W, repeated: true);
        host.Step();
        Assert.Equal((false, true), (Input.WasPressed(Key.W), Input.IsHeld(Key.W)));
        Assert.Equal([new KeyStroke(Key.W, Modifiers.None, Repeated: true)], Input.KeyStrokes);

        InputFeed.KeyUp(Key.W);
        // Q goes down and up between two steps, so it reads as pressed and released together yet
        // not held.
        InputFeed.KeyDown(Key.Q);
        InputFeed.KeyUp(Key.Q);
        host.Step();
        Assert.Equal((false, true), (Input.IsHeld(Key.W), Input.WasReleased(Key.W)));
        Assert.Equal((true, false, true), (Input.WasPressed(Key.Q), Input.IsHeld(Key.Q), Input.WasReleased(Key.Q)));

        host.Step();
        Assert.Empty(Input.KeyStrokes);
        Assert.False(Input.WasReleased(Key.Q));
    });

    [Fact]
    public void A_stroke_carries_the_modifiers_held_at_its_moment() => Sandbox.Run(host =>
    {
        InputFeed.KeyDown(Key.LeftControl);
        InputFeed.KeyDown(Key.RightShift);
        InputFeed.KeyDown(Key.D);
        InputFeed.KeyUp(Key.RightShift);
        InputFeed.KeyDown(Key.LeftCommand);
        host.Step();

        // D went down while Control and Shift were held, and its stroke keeps that pair although
        // Shift is let go later. Input.Modifiers instead gives the state after the last event,
        // which is Control and Command.
        var d = Input.KeyStrokes.Single(stroke => stroke.Key == Key.D);
        Assert.Equal(Modifiers.Control | Modifiers.Shift, d.Modifiers);
        Assert.Equal(Modifiers.Control | Modifiers.Command, Input.Modifiers);
    });

    [Fact]
    public void Letting_go_of_everything_releases_keys_and_buttons_without_a_click() => Sandbox.Run(host =>
    {
        InputFeed.KeyDown(Key.A);
        InputFeed.ButtonDown(MouseButton.Right);
        // A pointer press also counts as holding the left button, as the check after the step
        // shows.
        InputFeed.PointerDown(Screen.Size / 2);
        host.Step();
        Assert.True(Input.IsHeld(Key.A) && Input.IsHeld(MouseButton.Right) && Input.IsHeld(MouseButton.Left));

        InputFeed.ReleaseAll();
        host.Step();
        Assert.False(Input.IsHeld(Key.A) || Input.IsHeld(MouseButton.Right) || Input.IsHeld(MouseButton.Left));
        Assert.True(Input.WasReleased(Key.A) && Input.WasReleased(MouseButton.Right));
        // Cancelled rather than Ended lets a reader tell this release from a finished tap.
        Assert.Equal(TouchPhase.Cancelled, Input.Touch?.Phase);
    });

    [Fact]
    public void A_quick_click_of_the_right_button_and_a_paste_arrive_in_their_frame() => Sandbox.Run(host =>
    {
        InputFeed.ButtonDown(MouseButton.Middle);
        InputFeed.ButtonUp(MouseButton.Middle);
        InputFeed.Paste("3.5\n");
        host.Step();
        Assert.Equal((true, true, false), (Input.WasPressed(MouseButton.Middle), Input.WasReleased(MouseButton.Middle),
            Input.IsHeld(MouseButton.Middle)));
        // Pasted text keeps its newline and stays out of TypedText.
        Assert.Equal(("3.5\n", ""), (Input.PastedText, Input.TypedText));

        host.Step();
        Assert.Equal((false, ""), (Input.WasPressed(MouseButton.Middle), Input.PastedText));
    });

    [Fact]
    public void Without_a_meaning_keys_are_only_keys() => Sandbox.Run(host =>
    {
        // With no meaning assigned, Escape does not set BackPressed and Left makes no gesture, but
        // the raw presses still arrive.
        Input.KeyMeaning = null;
        InputFeed.KeyDown(Key.Escape);
        InputFeed.KeyDown(Key.Left);
        host.Step();
        Assert.Equal((false, Gesture.None), (Input.BackPressed, Input.Gesture));
        Assert.True(Input.WasPressed(Key.Escape));
    });
}
