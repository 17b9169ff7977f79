/*
 * Drives the race rules through the shared RacingModeManager and reads back speed, pad counts,
 * nitro state, prize and placings. The tests call pads, shields, nitro and obstacles directly,
 * then let time pass with Ride, which feeds the manager and the host the same sixtieth of a
 * second. RideTo adds a check of GameData.PlayerRunSpeed after the ride. Tests of speed and pads
 * reset the racing variables first, because the manager is reached through a static instance.
 */
namespace Velorix.Tests;

public class RaceSpeedTests
{
    private static RacingModeManager Race => RacingModeManager.Instance;

    [Fact]
    public void Pads_step_the_speed_within_its_limits_and_act_once_while_ridden() => RulesGame.Play(game =>
    {
        Race.ResetRacingVars();
        RideTo(0.34f, game, 5);

        var pad = new Node();
        // Each speed is 0.03 above the last, from 0.34 up to 0.49. The next step would give 0.52,
        // so the limit holds it at 0.51, and a further pad leaves it there.
        foreach (var speed in (float[])[0.37f, 0.40f, 0.43f, 0.46f, 0.49f, 0.51f, 0.51f])
        {
            // The second hit on the same node must do nothing. After a second's ride the node
            // works again, which makes seven counted pads out of fourteen hits.
            Race.HitGreenPad(pad);
            Race.HitGreenPad(pad);
            RideTo(speed, game, 1);
        }

        // When the hold ends, the speed won drains away only slowly.
        Ride(game, 3);
        Assert.False(Race.isBoosted);
        Assert.InRange(GameData.PlayerRunSpeed, 0.48f, 0.505f);

        Race.HitRedPad(pad);
        RideTo(0.31f, game, 0.9f);
        Assert.Equal((7, 1), (Race.greenPadsHitThisRun, Race.redPadsHitThisRun));
    });

    [Fact]
    public void A_shield_takes_one_crash_and_the_next_costs_nitro_and_speed() => RulesGame.Play(game =>
    {
        Race.ResetRacingVars();
        Race.ActivateShield(true);
        Race.ActivateNitro(true, false);
        Race.HitObstacle();
        RideTo(0.55f, game, 1.5f);
        // The shield took the obstacle above, so nitro is still on here and the pad lowers 0.55 to
        // 0.44 without ending it.
        Race.HitRedPad(new Node());
        RideTo(0.44f, game, 1.5f);

        // The speed is compared without a ride in between, so the crash has to set 0.23 at once.
        // Two obstacles were hit but one crash is counted, as the shielded one is left out.
        Race.HitObstacle();
        Assert.Equal((0.23f, false, 1), (GameData.PlayerRunSpeed, Race.isNitroBoosted, Race.timesCrashedThisRun));
        RideTo(0.3f, game, 3.5f);
        Ride(game, 1);
        Assert.True(GameData.PlayerRunSpeed > 0.301f);
    });

    [Fact]
    public void Nitro_lasts_four_seconds_from_its_last_firing() => RulesGame.Play(game =>
    {
        for (var pickup = 0; pickup < 35; pickup++)
            Race.UpdateNitroCountForBoost();
        Assert.Equal(30, Race.nitroCollectedForBoost);

        Race.ActivateNitro(true, _cheat: true);
        Ride(game, 1);
        // Firing again at one second restarts the four. At 4.8 seconds nitro is still on, 3.8
        // after the second firing, and at 5.2 it is off.
        Race.ActivateNitro(true, _cheat: false);
        Ride(game, 3.8f);
        Assert.Equal((true, false), (Race.isNitroBoosted, Race.CanActivateBoost));
        Ride(game, 0.4f);
        Assert.False(Race.isNitroBoosted);
    });

    [Fact]
    public void Pads_work_again_after_a_race_that_ended_in_their_cool_down() => RulesGame.Play(game =>
    {
        for (var race = 0; race < 2; race++)
        {
            Race.ResetRacingVars();
            Race.HitGreenPad(new Node());
            Race.HitRedPad(new Node());
            Assert.Equal((1, 1), (Race.greenPadsHitThisRun, Race.redPadsHitThisRun));
            Race.DeactivateAllParticles();
        }
    });

    [Fact]
    public void A_tie_goes_to_the_ghost_for_the_prize_and_to_the_player_on_the_podium() => RulesGame.Play(game =>
    {
        Race.SetTrueRacePosition();
        Assert.Equal(-2, Race.RacePrizeAmount);
        // The prize changes from -2 to 300 with no new call of SetTrueRacePosition, so it follows
        // the saved victory time as well as the place.
        SaveData.LastRacingVictoryOfTheDay = GameData.DateTimeNow.AddHours(-23);
        Assert.Equal(300, Race.RacePrizeAmount);

        Stage.Add(new Node()).Add(new RacingGhostManager
        {
            ghostOne = new GhostData { username = "slow", levelTime = 70 },
            ghostTwo = new GhostData { username = "level", levelTime = 61.3f },
        });
        SaveData.RacingModePlayerName = "me";
        Race.currentRaceTime = 61.3f;
        Race.SetTrueRacePosition();
        Assert.Equal(200, Race.RacePrizeAmount);
        // The player and "level" both have 61.3. The prize falls from 300 to 200, yet the placings
        // put the player first; with true he stands at index 2 instead.
        Assert.Equal(["me", "level", "slow"], Race.GetRacePlacings(false).Select(result => result.name));
        Assert.Equal("me", Race.GetRacePlacings(true)[2].name);
    });

    private static void RideTo(float speed, RulesGame game, float seconds)
    {
        Ride(game, seconds);
        Assert.Equal(speed, GameData.PlayerRunSpeed, 0.004f);
    }

    private static void Ride(RulesGame game, float seconds)
    {
        const float step = 1 / 60f;
        game.Host.FrameTime = step;
        // A part of a frame is rounded up to a whole one, so 0.9 seconds takes about 54 steps.
        for (var time = 0f; time < seconds; time += step)
        {
            Race.UpdatePlayerRunningSpeed(step);
            game.Host.Step();
        }
    }
}
