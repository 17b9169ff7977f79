/*
 * Opens one screen after another, finds the active scroll views whose content is taller than their
 * window, and turns the wheel over each. Lists that do not move are collected by name and reported
 * together at the end.
 */
namespace Velorix.Tests;

public class ScrollScenarios
{
    [Fact]
    public void Every_list_that_is_longer_than_its_window_follows_the_wheel() => Scenario.Play(Saves.Rich, game =>
    {
        (string Button, Type Menu, string? Tab)[] screens =
        [
            ("Riders", typeof(MenuCharacterSelect), null),
            ("Riders", typeof(MenuCharacterSelect), "Bikes"),
            ("Shop", typeof(MenuShop), null),
            ("Missions", typeof(MenuMissions), null),
            ("Awards", typeof(MenuAwards), null),
            ("Top Run", typeof(MenuTopRun), null),
            ("Subway", typeof(MenuLevelEventLevelSelect), null),
        ];
        var (lists, stuck) = (0, new List<string>());
        foreach (var (button, menu, tab) in screens)
        {
            game.Player.TapNamed(button);
            game.Player.WaitUntil(() => game.FrontMenu?.GetType() == menu);
            game.Player.Wait(2);
            // A Next button means something lies over the screen; it is closed first so that the
            // wheel reaches the list.
            if (game.Player.Sees("Next"))
                game.Player.Back();
            if (tab is not null)
                game.Player.TapText(tab);
            game.Player.Wait(1);

            var shown = Canvas.Running.SelectMany(canvas => canvas.Node.GetAllBelow<ScrollView>(activeOnly: true)).ToList();
            // The margin of 1 leaves out lists that overflow only by rounding and have nowhere to
            // scroll.
            foreach (var list in shown.Where(list => list.Content.Rect.Height > list.RectNode.Rect.Height + 1))
            {
                lists++;
                // Each list starts at the top, position 1, so one turn of -1 has to bring it below
                // 0.999.
                list.VerticalPosition = 1;
                InputFeed.PointerMove(list.RectNode.ScreenRect.Centre);
                InputFeed.TurnWheel(-1);
                game.Player.Step(2);
                if (list.VerticalPosition > 0.999f)
                    stuck.Add($"{menu.Name} {tab}: {list.Node.Name}");
            }

            game.BackTo<MenuMain2>();
        }

        Assert.Empty(stuck);
        // Guards against an empty pass: with no long lists found, nothing could be stuck.
        Assert.True(lists >= 5, $"only {lists} lists were long enough to scroll");
    });
}
