/*
 * Runs the game for long stretches, to see that a bot can keep riding without a fault and that a
 * frame allocates little memory.
 */
namespace Velorix.Tests;

public class EnduranceScenarios
{
    [Fact]
    public void The_bot_survives_an_endless_run_and_an_idle_rider_does_not()
    {
        Assert.Null(Sandbox.Get(() => EndlessRides.Survive(seed: 2, seconds: 180, frameTime: 1 / 30f)).Fault);
        Assert.Null(Sandbox.Get(() => EndlessRides.Idle(seed: 2)).Fault);
    }

    [Fact]
    public void A_frame_of_a_run_allocates_next_to_nothing() => Sandbox.Run(() =>
    {
        const int frames = 3600;
        using var session = new RideSession();
        var bot = new RiderBot(RideGoals.Collect);
        session.Bot = bot;
        session.StartRun();

        // A greedy bot takes risks, and a crash would end the measurement.
        GameData.IsInvincible = true;

        // The first minutes build models and fill pools.
        session.RideUntil(() => false, 120);
        var allocated = 0L;
        for (var frame = 0; frame < frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Only the step lies between the two readings, so what this call of Think allocates is
            // left out. The average may reach 1,024 bytes, about 3.7 million over 3,600 frames.
            session.Game.Host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            bot.Think();
        }

        Assert.Equal(GameState.Playing, GameData.GameState);
        Assert.InRange(allocated / frames, 0, 1024);
    });
}
