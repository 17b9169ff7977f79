namespace Velorix.Tools;

/// <summary>The highlights that lead a new player, after the ridden tutorial, to the free magnet and the free outfit.</summary>
internal sealed class ShopLessonsTour : Tour
{
    private const float TutorialRide = 180;

    protected override Scenario CreateScenario() => new() { Save = Saves.New };

    protected override void Walk(RunningGame game)
    {
        game.Player.TapText("Max");
        game.WaitFor<MenuPlay>();
        game.RideUntil(() => GameData.GameState != GameState.Playing, TutorialRide);
        game.FollowLesson(game.BackTo<MenuEndOfLevel>().menuReference.powerUpSequence, Look(game, "magnet"));
        game.TakeFreeOutfit(Look(game, "outfit"));
    }

    private Action<int> Look(RunningGame game, string lesson) => index =>
    {
        game.Player.Wait(1);
        Stop($"{lesson}-{index + 1}");
    };
}
