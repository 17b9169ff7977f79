/*
 * Checks the race display: the ordinal ending of a place, the marker on the progress bar and the
 * clock's text. The ending comes from a static method, while the other two read live controls from
 * a game started by Scenario.Play.
 */
namespace Velorix.Tests;

public class RaceDisplayTests
{
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "st")]
    [InlineData(112, "th")]
    public void A_place_takes_its_ordinal_ending(int place, string suffix) =>
        Assert.Equal(suffix, MenuRacingPlay.GetPositionSuffix(place));

    [Fact]
    public void A_marker_stays_on_the_bar_and_a_track_too_short_to_race_keeps_it_at_the_start() =>
        Scenario.Play(Saves.Returning, game =>
    {
        var display = game.Menus.menuRacingPlay;
        var bar = display.raceProgressBar.Size.Y;
        // The marker is positioned by its centre, so it stays on the bar between half its height
        // and the bar's length less that half.
        var half = display.raceProgressPlayer.Size.Y / 2;

        display.totalTiles = 10;
        foreach (var (distance, expected) in new[] { (-50f, half), (0f, half), (1e6f, bar - half) })
        {
            display.SetRaceProgressBarDistance(display.raceProgressPlayer, distance);
            Assert.Equal(expected, display.raceProgressPlayer.AnchoredPosition.Y, 2);
        }

        display.SetRaceProgressBarDistance(display.raceProgressPlayer, 5 * GameConstants.CellSpacing);
        // The share travelled is taken of the bar less the marker's height. With a bar of 200 and
        // a marker of 20, 5 of 10 tiles give 90.
        Assert.Equal((bar - 2 * half) / 2, display.raceProgressPlayer.AnchoredPosition.Y, 2);

        // No share can be worked out from zero or negative tiles, so even a distance of 100 leaves
        // the marker at the start.
        foreach (var tiles in new[] { 0f, -3f })
        {
            display.totalTiles = tiles;
            display.SetRaceProgressBarDistance(display.raceProgressPlayer, 100);
            Assert.Equal(half, display.raceProgressPlayer.AnchoredPosition.Y, 2);
        }
    });

    // The clock's box is measured once, on its first text: any other time must show whole at the full size in it.
    [Fact]
    public void Every_time_fits_the_clock_at_its_full_size() => Scenario.Play(Saves.Returning, game =>
    {
        var clock = game.Menus.menuRacingPlay.timeText;
        foreach (var time in new[] { "0:00:000", "1:11:111", "4:47:474", "9:59:999", "8:88:888" })
        {
            clock.Text = time;
            Assert.False(clock.Overflows, time);
            // Text can also fit by being shrunk, so the size shown is checked too.
            Assert.Equal(clock.FontSize, clock.ShownFontSize);
        }
    });
}
