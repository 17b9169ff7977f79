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

    [Fact]
    public void Snow_lies_on_the_street_in_December_alone()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        foreach (var (month, snows) in new[] { (12, true), (11, false) })
        {
            scenario.Now = new DateTime(2026, month, 15, 12, 0, 0);
            scenario.Play(game =>
            {
                game.WaitFor<MenuMain2>();
                Assert.Equal(snows, SnowMaterialEnabler.Instance.SnowActive);
                Assert.Equal(snows, Camera.Main!.SnowCover is not null);
            });
        }
    }
}
