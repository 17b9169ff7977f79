namespace Velorix.Tests;

public class PhoneKeysTests
{
    [Fact]
    public void Quick_presses_all_swipe_one_a_frame_and_a_held_key_counts_once() => Sandbox.Run(host =>
    {
        Input.KeyMeaning = new PhoneKeys();
        foreach (var key in new[] { Key.Left, Key.W, Key.Space, Key.Down })
        {
            InputFeed.KeyDown(key);
            InputFeed.KeyUp(key);
        }

        InputFeed.KeyDown(Key.Escape);
        InputFeed.KeyDown(Key.Escape, repeated: true);
        InputFeed.KeyDown(Key.D, repeated: true);

        var (gestures, backs) = (new List<Gesture>(), 0);
        for (var frame = 0; frame < 8; frame++)
        {
            host.Step();
            if (Input.Gesture != Gesture.None)
                gestures.Add(Input.Gesture);
            backs += Input.BackPressed ? 1 : 0;
        }

        Assert.Equal([Gesture.SwipeLeft, Gesture.SwipeUp, Gesture.DoubleTap, Gesture.SwipeDown], gestures);
        Assert.Equal(1, backs);
    });

    [Fact]
    public void Holding_a_side_tilts_and_letting_go_rights_the_phone() => Sandbox.Run(host =>
    {
        Input.KeyMeaning = new PhoneKeys();
        InputFeed.KeyDown(Key.Right);
        host.Run(1);
        Assert.Equal(Input.FullTilt, Input.Tilt, 3);

        InputFeed.KeyDown(Key.A);
        host.Step();
        Assert.Equal(0, InputFeed.Lean);

        InputFeed.KeyUp(Key.Right);
        host.Step();
        Assert.Equal(-1, InputFeed.Lean);
        InputFeed.KeyUp(Key.A);
        host.Step();
        Assert.Equal(0, InputFeed.Lean);
    });

    [Fact]
    public void While_a_field_has_the_keyboard_keys_edit_it_instead_of_swiping() => Sandbox.Run(host =>
    {
        Input.KeyMeaning = new PhoneKeys();
        Input.WantsText = true;
        InputFeed.KeyDown(Key.Backspace);
        InputFeed.KeyDown(Key.Backspace, repeated: true);
        InputFeed.KeyDown(Key.Left);
        InputFeed.KeyDown(Key.Return);
        host.Step();

        Assert.Equal("\b\b\n", Input.TypedText);
        Assert.Equal(Gesture.None, Input.Gesture);
    });

    [Fact]
    public void An_edit_key_keeps_its_place_among_the_letters_typed_in_the_same_frame() => Sandbox.Run(host =>
    {
        Input.KeyMeaning = new PhoneKeys();
        Input.WantsText = true;
        InputFeed.Type("ab");
        InputFeed.KeyDown(Key.Backspace);
        InputFeed.KeyDown(Key.Backspace, repeated: true);
        InputFeed.Type("Ri");
        InputFeed.KeyDown(Key.Return);
        InputFeed.Type("x");
        host.Step();

        Assert.Equal("ab\b\bRi\nx", Input.TypedText);
    });
}
