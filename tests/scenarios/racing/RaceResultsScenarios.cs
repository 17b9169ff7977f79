namespace Velorix.Tests;

public class RaceResultsScenarios
{
    /// <summary>As long as the fade takes to come down over the results once they are left.</summary>
    private const float LeavingSeconds = 0.5f;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Results_that_the_player_leaves_are_not_seen_again_on_the_way_to_the_next_screen(bool playAgain, bool advert)
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            var results = RaceLobbyScenarios.RaceToResults(game);
            game.Phone.Faults.Set(Fault.AdvertShow, !advert);
            var cover = GameModeManager.Instance.racingFadeOut.Node.Require<Image>();
            var (secondsSeenLeaving, framesSeenAgain, hidden) = (0f, 0, false);
            var overTheCover = new HashSet<string>();
            game.Stepped += Watch;
            game.Player.Tap(playAgain ? results.menuReference.playButton : results.menuReference.closeButton);
            if (advert)
            {
                game.Player.WaitUntil(() => game.Phone.Adverts.Showing is not null);
                game.Player.Wait(1);
                game.Phone.Adverts.Showing!.Close();
            }

            if (playAgain)
                game.WaitFor<MenuRacingSearching>();
            else
                game.WaitFor<MenuMain2>();
            game.Player.WaitUntil(() => cover.Alpha == 0);
            game.Stepped -= Watch;
            if (!advert)
                ErrorWatch.Expect("Interstitial");

            Assert.Equal(0, framesSeenAgain);
            Assert.Empty(overTheCover);
            Assert.InRange(secondsSeenLeaving, 0, LeavingSeconds);

            // The results stand uncovered only while the fade comes down over them; once it is down, or an advert
            // covers them, they are never seen again.
            void Watch()
            {
                // Nothing of the screen left behind is drawn over the fade while it is down: not the top bar's
                // counters, nor the banner that the phone lays over everything.
                if (cover.Alpha >= 1 && DrawsOver(MenuTopBar.Instance.panel, cover.Node))
                    overTheCover.Add("the top bar");
                if (cover.Alpha >= 1 && KRAdMobManager.Banner.IsBannerShowing)
                    overTheCover.Add("the banner");

                var covered = cover.Alpha >= 1 || game.Phone.Adverts.Showing is not null;
                hidden |= covered;
                if (covered || !results.IsPanelShowing())
                    return;
                if (hidden)
                    framesSeenAgain++;
                else
                    secondsSeenLeaving += Time.RealDelta;
            }
        });
    }

    private static bool DrawsOver(Node node, Node cover) =>
        node.ActiveInScene && node.GetAbove<Canvas>()!.Order > cover.GetAbove<Canvas>()!.Order;
}
