namespace Velorix.Tests;

public class WindowMathsTests
{
    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(540, 960, 135, 0, 270, 1920)]
    [InlineData(1540, 960, 500, 480, 0, 960)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    public void A_window_pixel_maps_through_the_bars_to_the_screen(
        int width, int height, int x, int y, int screenX, int screenY) =>
        Near.Equal(new Vector2(screenX, screenY), new Letterbox(new PixelSize(width, height)).ToScreen(new Vector2(x, y)));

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
        Assert.True(pacer.Plan(1.001, 50).Wait > 0);

        pacer.Restart();
        Assert.Equal(0.02, pacer.Plan(100, 50).Elapsed, 0.0001);
    }
}
