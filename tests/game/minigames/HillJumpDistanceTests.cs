namespace Velorix.Tests;

public class HillJumpDistanceTests
{
    // A distance counts only the whole metres reached, however close the next one is.
    [Theory]
    [InlineData(0.99f, "0m")]
    [InlineData(44.5f, "44m")]
    [InlineData(1234.9f, "1,234m")]
    public void Distances_are_whole_metres_rounded_down_with_thousands_separated(float metres, string text) =>
        Sandbox.Run(() => Assert.Equal(text, MenuHillJumpComplete.FormatDistance(metres)));
}
