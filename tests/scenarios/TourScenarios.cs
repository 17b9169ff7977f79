/*
 * Walks each named tour as its own theory case, expecting no complaints back.
 */
namespace Velorix.Tests;

public class TourScenarios
{
    public static TheoryData<string> Tours => [.. Tour.Names];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_stop_is_reached_and_its_text_fits(string tour) => Assert.Equal("", string.Join('\n', Tour.Walk(tour)));
}
