namespace Velorix.Tests;

public class StartUpScenarios
{
    [Fact]
    public void The_consent_form_holds_back_the_first_start_and_is_not_asked_again()
    {
        using var scenario = new Scenario { SkipsStartUp = false };
        scenario.Play(game =>
        {
            game.Player.Wait(10);
            Assert.Equal(SceneNames.Preloader, Scenes.Current);

            game.Player.TapNamed("Refuse consent");
            game.WaitFor<MenuMain>();
            Assert.True(GameData.firstOpen);
        });

        scenario.Play(game =>
        {
            game.WaitFor<MenuMain>();
            Assert.False(GameData.firstOpen);
        });
    }
}
