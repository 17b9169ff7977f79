namespace Velorix.Tests;

public class RaceSightScenarios
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void A_ghost_that_rides_in_the_riders_own_place_is_never_drawn_through_the_rider(float lead)
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        scenario.Play(game =>
        {
            RaceScenarios.StartRace(game);
            game.RideFor(2);
            var ghost = RacingGhostManager.Instance.ghostOne!;
            var model = ghost.ghostObject!;
            ghost.ghostAnim!.Stop();
            var framesDrawnThrough = 0;
            game.Stepped += KeepInTheRidersPlace;
            game.RideFor(3);
            game.Stepped -= KeepInTheRidersPlace;
            Assert.Equal(0, framesDrawnThrough);

            // Where the ghost stood as the frame was drawn; then a little ahead of the rider, where the rider's next
            // frame finds it.
            void KeepInTheRidersPlace()
            {
                var rider = GameData.PlayerPosition;
                var offset = model.Position - rider;
                var overlaps = MathF.Abs(offset.X) < 0.5f && offset.Z > -0.5f && offset.Z < 0.9f;
                if (overlaps && model.Children.Any(part => part.ActiveInScene))
                    framesDrawnThrough++;
                model.Position = rider + new Vector3(0, 0, lead);
            }
        });
    }
}
