/*
 * Checks how five endless runs shift the difficulty. Runs under 30 seconds lead towards Easy, 120
 * or more towards Hard and those between towards Normal, by one step at a time.
 */
using static Velorix.Game.AdaptiveGameplayMode;

namespace Velorix.Tests;

public class AdaptiveDifficultyTests
{
    [Theory]
    [InlineData(Normal, 29, Easy)]
    [InlineData(Hard, 29, Normal)]
    [InlineData(Easy, 30, Normal)]
    [InlineData(Easy, 120, Normal)]
    [InlineData(Normal, 120, Hard)]
    [InlineData(Hard, 119, Normal)]
    public void Five_endless_runs_move_the_level_by_a_step_at_most(
        AdaptiveGameplayMode from, int seconds, AdaptiveGameplayMode to) => Sandbox.Run(() =>
    {
        var difficulty = new AdaptiveGameplayManager { GameplayMode = from };
        TestMode.Set(GameMode.LevelEvent);
        // Were this level event run counted, the fifth run would come early and fail the check
        // inside the loop.
        difficulty.RunGameplayCheck(1000);

        TestMode.Set(GameMode.Base);
        for (var run = 0; run < 5; run++)
        {
            Assert.Equal(from, difficulty.GameplayMode);
            difficulty.RunGameplayCheck(seconds);
        }

        Assert.Equal(to, difficulty.GameplayMode);
    });
}
