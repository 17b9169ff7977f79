/*
 * Checks which of a tile's pickup slots turn into pickups under the spawn clock, the segment id,
 * the game mode and the limits of a run. Placed clears the cells, starts the track with the tile
 * in its second cell and lists the pickup types found there. Tests call it repeatedly and change
 * static game state in between, so the order of their steps matters. Many fills a tile with enough
 * slots to show limits and random draws.
 */
using static Velorix.Game.PowerUpType;

namespace Velorix.Tests;

public class PickupTests
{
    [Fact]
    public void The_clock_lets_one_slot_through_and_a_slot_keeps_to_its_segment() => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        var tile = new KRTile
        {
            segmentID = 3,
            Powerups =
            [
                new() { type = Helmet, spawnSegmentId = 4 },
                new() { type = Magnet },
                new() { type = DoubleJump, spawnSegmentId = 3 },
            ],
        };
        // The helmet belongs to segment 4 and the tile to 3. The magnet has no segment of its own
        // and uses up the clock, so the double jump is held back although its segment fits.
        Assert.Equal([Magnet], Placed(track, tile));

        tile.spawnAllPowerups = true;
        // The flag lifts the clock but not the segment rule; only the level event below lets the
        // helmet through too.
        Assert.Equal([Magnet, DoubleJump], Placed(track, tile));

        TestMode.Set(GameMode.LevelEvent);
        Assert.Equal([Helmet, Magnet, DoubleJump], Placed(track, tile));
    });

    [Theory]
    [InlineData(enCellSubTheme.City, 1)]
    [InlineData(enCellSubTheme.SkatePark, 0)]
    public void Rockets_are_rationed_and_kept_out_of_the_skate_park(enCellSubTheme district, int rockets) => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        // The empty tiles stand next in the queue, ahead of anything that would have to be drawn
        // for the district.
        GameData.TileSpawnList.AddRange([Many(PowerUpType.Random), .. Enumerable.Repeat(KRTile.StraightEmpty, 7)]);
        GameData.CurrentSubTheme = district;
        track.Start();

        var placed = TestTrack.Cells[1].powerups.Select(pickup => pickup.type).ToList();
        // RemoveAll both counts the rockets and takes them out, so the next check sees only the
        // other types. Sixty slots give a single rocket.
        Assert.Equal(rockets, placed.RemoveAll(type => type == Rocket));
        Assert.Equal([Magnet, ScoreMultiplier, DoubleJump], placed.Distinct().Order());
    });

    [Fact]
    public void A_letter_slot_gives_the_letter_then_prizes_and_in_season_tokens() => Sandbox.Run(host =>
    {
        host.Calendar.Set(new DateTime(2026, 10, 10));
        var track = NewTrack(host);
        var tile = Many(DailyTaskLetter);
        // Sixty slots yield one letter, as there is only one to give at a time.
        Assert.Equal([DailyTaskLetter], Placed(track, tile));

        // The one letter went back with its cell, so it can be placed again.
        Assert.Equal([DailyTaskLetter], Placed(track, tile));

        DailyTaskManager.Instance.CurrentWord = "";
        Assert.Empty(Placed(track, tile));

        // The same slots gave nothing a moment ago; with 10 on the run's clock they may give
        // prizes.
        GamePlayer.Instance.timeRunning = 10;
        Assert.Contains(MysteryBox, Placed(track, tile));
        // A mystery box comes once in a run, and this flag is what holds back the next.
        GameData.GotMysteryBoxThisRun = true;
        Assert.DoesNotContain(MysteryBox, Placed(track, tile));

        // A due pumpkin takes every slot, ahead of the prizes, until the run has had 4.
        GamePlayer.timeSincePumpkin = 60;
        Assert.Equal([Pumpkin], Placed(track, tile).Distinct());
        GameData.PumpkinsThisRun = 4;
        Assert.DoesNotContain(Pumpkin, Placed(track, tile));
    });

    [Fact]
    public void The_start_pickup_is_for_the_onboarding_alone() => Sandbox.Run(host =>
    {
        var track = NewTrack(host);
        Assert.Empty(Placed(track, KRTile.StartTile));

        TestMode.Set(GameMode.OnboardingBase);
        Assert.Equal([StartPickup], Placed(track, KRTile.StartTile));
    });

    private static TestTrack NewTrack(HeadlessHost host) => new(host, TestTrack.Empty("Street", SegmentSpawnLoc.City));

    /// <summary>
    /// All slots share one definition, and the flag keeps the clock from stopping after the first.
    /// </summary>
    private static KRTile Many(PowerUpType type) =>
        new() { spawnAllPowerups = true, Powerups = [.. Enumerable.Repeat(new KRPowerupDefinition { type = type }, 60)] };

    /// <summary>
    /// Destroying the old cells first returns their pickups, without which a letter could not be
    /// placed a second time.
    /// </summary>
    private static List<PowerUpType> Placed(TestTrack track, KRTile tile)
    {
        CellManager.Instance.DestroyAllCells();
        return [.. track.StartWith(tile).powerups.Select(pickup => pickup.type)];
    }
}
