/*
 * Checks the arithmetic behind the host's window without opening one: where a window pixel lands
 * on the game's screen, how large a window opens, and how frames are paced. The first two are
 * tested as plain functions of their input. FramePacer keeps state between calls, so its tests
 * feed it a made-up clock that only moves forward.
 */
namespace Velorix.Tests;

public class WindowMathsTests
{
    /// <summary>
    /// A 1540 by 960 window holds a 540 by 960 picture between bars of 500, so pixel (500, 480) is
    /// the left edge at half height. Window rows count from the top and screen rows from the
    /// bottom.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(540, 960, 135, 0, 270, 1920)]
    [InlineData(1540, 960, 500, 480, 0, 960)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    public void A_window_pixel_maps_through_the_bars_to_the_screen(
        int width, int height, int x, int y, int screenX, int screenY) =>
        Near.Equal(new Vector2(screenX, screenY), new Letterbox(new PixelSize(width, height)).ToScreen(new Vector2(x, y)));

    // A window wider than the desktop opens partly off it, with the editor's toolbox out of reach.
    [Theory]
    [InlineData(true, null, 1280, 1024, 1152, 900)]
    [InlineData(true, null, 1280, 720, 1152, 648)]
    [InlineData(true, null, 1920, 1080, 1600, 900)]
    [InlineData(true, null, 0, 0, 1600, 900)]
    [InlineData(true, "1700x1000", 1280, 1024, 1700, 1000)]
    [InlineData(false, null, 1280, 1024, 519, 922)]
    [InlineData(false, null, 0, 0, 540, 960)]
    [InlineData(false, "720x1280", 1280, 1024, 720, 1280)]
    public void A_window_fits_the_desktop_it_opens_on_unless_a_size_is_asked_for(
        bool editor, string? asked, int desktopWidth, int desktopHeight, int width, int height)
    {
        var size = asked?.Split('x') is [var across, var down] ? new PixelSize(int.Parse(across), int.Parse(down)) : (PixelSize?)null;
        var window = editor ? Windows.Editor(size) : Windows.Phone(size);
        var desktop = desktopWidth > 0 ? new PixelSize(desktopWidth, desktopHeight) : (PixelSize?)null;

        // The editor's sides are each held to nine tenths of the desktop: 1280 gives 1152, while
        // 900 already fits under 921.6. The phone shrinks as a whole, from 540 by 960 to 519 by
        // 922.
        Assert.Equal(new PixelSize(width, height), window.OpeningSize(desktop));
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(60, 59.94)]
    [InlineData(60, 75)]
    [InlineData(60, 144)]
    [InlineData(30, 60)]
    public void Frames_are_even_and_keep_time_on_any_monitor(int target, double refreshRate)
    {
        const int seconds = 60;
        var pacer = new FramePacer();
        var (now, gameTime) = (0.0, 0.0);
        for (var frame = 0; frame < target * seconds; frame++)
        {
            var (wait, elapsed) = pacer.Plan(now, target);
            Assert.InRange(elapsed * target, 0.999, 1.01);
            gameTime += elapsed;
            // Plays the monitor: after the wait and 4 ms of work, the frame appears at the next
            // refresh. At 75 Hz a target of 60 therefore gets uneven steps of the clock, yet each
            // elapsed time must stay near a sixtieth.
            now = Math.Ceiling((now + wait + 0.004) * refreshRate) / refreshRate;
        }

        Assert.Equal(now, gameTime, 0.05);
    }

    [Fact]
    public void A_hitch_is_counted_once_and_time_in_the_background_not_at_all()
    {
        var pacer = new FramePacer();
        pacer.Plan(0, 50);
        Assert.Equal(1, pacer.Plan(1, 50).Elapsed, 0.02);
        // A pacer that tried to catch up after the hitch would ask for no wait here.
        Assert.True(pacer.Plan(1.001, 50).Wait > 0);

        pacer.Restart();
        Assert.Equal(0.02, pacer.Plan(100, 50).Elapsed, 0.0001);
    }
}
