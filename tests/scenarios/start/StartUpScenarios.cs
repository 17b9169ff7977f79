/*
 * Checks what stands between a launch and the first menu. One test plays the same scenario twice,
 * so that the consent given in the first play is on disk for the second; the other asks for scenes
 * that the chosen program lacks and expects a refusal that leaves no data folder.
 */
namespace Velorix.Tests;

public class StartUpScenarios
{
    [Fact]
    public void The_consent_form_holds_back_the_first_start_and_is_not_asked_again()
    {
        using var scenario = new Scenario { SkipsStartUp = false };
        scenario.Play(game =>
        {
            // Waiting without a tap shows that the form does not go away by itself.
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

    [Theory]
    [InlineData(false, "Nonsense", "The game has no scene \"Nonsense\".")]
    [InlineData(false, "", "The game has no scene \"\".")]
    [InlineData(true, SceneNames.Main, "The editor has no scene \"Main\".")]
    public void A_scene_that_is_not_the_programs_own_is_refused_before_anything_is_written(bool editor, string scene, string said)
    {
        using var folder = new TempFolder();
        // Named but not created, so its existence afterwards would prove a write.
        var data = Path.Combine(folder.Path, "data");
        var message = Sandbox.Get(() => Assert.Throws<StartupException>(() =>
            Launcher.Start(new LaunchOptions { DataDirectory = data, Editor = editor, Scene = scene })).Message);
        Assert.StartsWith(said, message);
        Assert.False(Path.Exists(data));
    }
}
