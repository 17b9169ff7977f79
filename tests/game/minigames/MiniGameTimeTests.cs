/*
 * Checks that MiniGameTime.Format rounds first: 59.9996 becomes 60,000 milliseconds and so
 * 1:00.000, where splitting first could leave sixty seconds showing.
 */
namespace Velorix.Tests;

public class MiniGameTimeTests
{
    [Theory]
    [InlineData(83.25f, "1:23.250")]
    [InlineData(75.5f, "1:15.500")]
    [InlineData(60.5f, "1:00.500")]
    [InlineData(59.9996f, "1:00.000")]
    [InlineData(59.9994f, "0:59.999")]
    [InlineData(119.9999f, "2:00.000")]
    [InlineData(0.0004f, "0:00.000")]
    [InlineData(9.05f, "0:09.050")]
    public void Times_are_rounded_to_the_millisecond_before_they_are_split(float seconds, string text) =>
        Assert.Equal(text, MiniGameTime.Format(seconds));
}
