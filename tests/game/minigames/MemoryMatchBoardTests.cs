namespace Velorix.Tests;

public class MemoryMatchBoardTests
{
    private static EventLeaderboardData.LeaderboardAi[] Opponents(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new EventLeaderboardData.LeaderboardAi($"Rider {index}", (count - index) * 2))];

    // Opponents score 38, 36, ... 2 with nineteen of them; a tie puts the player ahead.
    [Theory]
    [InlineData(19, 50, 0, 0)]
    [InlineData(19, 38, 0, 0)]
    [InlineData(19, 36, 1, 0)]
    [InlineData(19, 33, 3, 1)]
    [InlineData(19, 6, 16, 14)]
    [InlineData(19, 4, 17, 15)]
    [InlineData(19, 2, 18, 15)]
    [InlineData(19, 0, 19, 15)]
    // A short board bounds the place by its count, and its window by its places.
    [InlineData(3, 0, 3, 0)]
    [InlineData(3, 4, 1, 0)]
    [InlineData(7, 0, 7, 3)]
    // Past nineteen opponents the board still holds twenty places.
    [InlineData(25, 0, 19, 15)]
    public void The_player_takes_the_place_ahead_of_the_first_opponent_it_equals_and_the_window_stays_on_the_board(
        int opponents, float highscore, int place, int firstShown)
    {
        var board = Opponents(opponents);
        var found = MenuMemoryMatchSummary.PlaceOf(highscore, board);
        var places = Math.Min(opponents, 19) + 1;
        Assert.Equal((place, firstShown), (found, MenuMemoryMatchSummary.FirstShown(found, places, 5)));
    }
}
