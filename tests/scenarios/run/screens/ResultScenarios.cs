/*
 * Follows a finished run through the screens after it and checks that its coins are paid once,
 * that every screen tells the same score, and that adverts and the share picture behave. FinishRun
 * sets the score and coins, and BackTo or WaitFor leads to the screen under test. AnswerWheel and
 * Watch play out an Offer by setting or clearing the advert fault, tapping, and waiting for the
 * outcome. AnswerWheel returns the extra coins to expect, which the caller adds to its own sum.
 */
namespace Velorix.Tests;

public class ResultScenarios
{
    /// <summary>
    /// AnswerWheel subtracts this from the wheel's total, so runs that use it must finish with
    /// exactly this many coins. The text "150" expected on the wheel has to change with it.
    /// </summary>
    private const int RunCoins = 150;

    /// <summary>
    /// How a video offer ends, for the wheel as well as for the doubling on the results. Absent is
    /// meant for the wheel alone, where it keeps FinishRun from asking for one.
    /// </summary>
    public enum Offer
    {
        Absent,
        Declined,
        Watched,
        Failed,
        Skipped,
    }

    /// <summary>
    /// The total includes the run's own coins, and the side to which the arrow leans does not
    /// matter. Up to 23 degrees pays three times the coins and 67 still pays double, but 67.1 pays
    /// one and a half: 151 gives 226.5, cut to 226. A run without coins still gets 50.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 300)]
    [InlineData(101, 0, 303)]
    [InlineData(150, -23, 450)]
    [InlineData(150, 67, 300)]
    [InlineData(151, -67.1f, 226)]
    [InlineData(0, 90, 50)]
    public void The_wheel_pays_by_zone(int coins, float angle, int total) =>
        Assert.Equal(total, MenuEndOfLevelWheel.TotalAt(angle, coins));

    [Fact]
    public void The_back_key_alone_leads_through_the_chain_in_its_order() => Scenario.Play(Saves.Returning, game =>
    {
        Type[] chain =
        [
            typeof(MenuHighScore), typeof(MenuEndOfLevelWheel), typeof(MenuEndOfLevel),
            typeof(MenuMissions), typeof(MenuMissionsMap), typeof(MenuMain2),
        ];
        var before = SaveData.Coins;
        game.FinishRun(score: 9000, RunCoins, wheel: true);

        // The key is pressed on every frame: under the cover, while models load and during every entrance.
        var seen = new List<Type>();
        // The limit on frames turns a chain that gets stuck into a failed comparison instead of an
        // endless loop.
        for (var frame = 0; frame < 3000 && game.Menus.TopMenu is not MenuMain2; frame++)
        {
            game.Player.Back();
            // A type is noted only when it differs from the one before, so a screen that comes
            // back later appears twice and breaks the comparison.
            if (game.Menus.TopMenu?.GetType() is { } top && top != seen.LastOrDefault())
                seen.Add(top);
        }

        // Screens outside the chain may pass in between and are dropped; order and repeats within
        // the chain still count.
        Assert.Equal(chain, seen.Where(chain.Contains));
        Assert.False(game.Menus.menuHighScore.IsPanelShowing() || game.Menus.menuEndOfLevel.IsPanelShowing());
        Assert.Equal(before + RunCoins, SaveData.Coins);
    });

    [Theory]
    [InlineData(false, Offer.Absent, Offer.Watched)]
    [InlineData(true, Offer.Declined, Offer.Failed)]
    [InlineData(true, Offer.Watched, Offer.Watched)]
    [InlineData(false, Offer.Failed, Offer.Declined)]
    [InlineData(false, Offer.Skipped, Offer.Skipped)]
    public void A_run_is_paid_once(bool record, Offer wheel, Offer doubling) => Scenario.Play(Saves.Returning, game =>
    {
        var expected = SaveData.Coins + RunCoins;
        // 9000 makes a record and puts its screen first; 500 does not.
        game.FinishRun(record ? 9000 : 500, RunCoins, wheel != Offer.Absent);
        if (wheel != Offer.Absent)
            expected += AnswerWheel(game, wheel);

        var results = game.BackTo<MenuEndOfLevel>().menuReference;
        // The run's coins and the wheel's gain must both be in the balance by the time the results
        // show.
        Assert.Equal(expected, SaveData.Coins);
        if (doubling != Offer.Declined)
        {
            Watch(game, results.adButton, doubling);
            // Only a skipped video leaves the offer open for another try.
            Assert.Equal(doubling == Offer.Skipped, results.adButton.Node.Active);
            // A failed video still pays the doubling here, unlike the wheel, where a failure adds
            // nothing. A declined wheel and a failed doubling thus come to 150 + 0 + 150.
            if (doubling != Offer.Skipped)
                expected += RunCoins;
        }

        // A menu that opens over the results and closes again pays nothing more.
        game.Menus.DisplayShopMenu(ShopNavigation.Coins);
        game.WaitFor<MenuShop>();
        game.BackTo<MenuEndOfLevel>();
        game.Player.TapText("Continue");
        Assert.Equal((expected, 0), (SaveData.Coins, GameData.EndOfLevelCoinsEarned));
    });

    // A record puts its screen before the results, so the run has ended and is counted but not yet paid.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_ended_before_its_results_is_paid_once_after(bool killed)
    {
        using var scenario = new Scenario { Save = Saves.Returning, EndsAbruptly = killed };
        // Kept outside the lambdas because the first start sets them and the later starts compare
        // with them.
        var (coins, total) = (0, 0);
        scenario.Play(game =>
        {
            (coins, total) = (SaveData.Coins, SaveData.TotalCoins);
            game.FinishRun(score: 9000, RunCoins);
            game.WaitFor<MenuHighScore>();
            // The coins are owed but not yet in the balance, while the lifetime total already
            // includes them.
            Assert.Equal((coins, RunCoins, total + RunCoins), (SaveData.Coins, UnpaidEarnings.Owed(PayoutKind.Coins), SaveData.TotalCoins));
        });

        // The later starts end normally, so what they paid is kept for the next one.
        scenario.EndsAbruptly = false;
        // The first start settles the debt; the second shows that it is not settled again.
        for (var start = 0; start < 2; start++)
        {
            scenario.Play(_ => Assert.Equal(
                (coins + RunCoins, 0, total + RunCoins),
                (SaveData.Coins, UnpaidEarnings.Owed(PayoutKind.Coins), SaveData.TotalCoins)));
        }
    }

    // The score grows by fractions of a point, and each screen must tell the same whole number of it.
    [Fact]
    public void A_run_that_ends_at_a_fraction_tells_one_score_from_its_last_display_to_the_missions_map() => Scenario.Play(Saves.Returning, game =>
    {
        // A low best score, in the save and in the running game alike, makes 406.6 a record, so
        // the record screen joins the chain.
        SaveData.BestScore = GameData.BestScore = 100;
        // Without this the revive offer would be the first one, which the back key cannot turn
        // down.
        SaveData.Revived = true;
        var shown = new List<string>();
        var display = MenuTopBar.Instance.highscore.text;
        game.Stepped += () =>
        {
            if (game.Menus.menuPlay.IsPanelShowing())
                shown.Add(display.Text);
        };
        game.StartRun();
        game.Crash();
        GameData.ScoreThisRun = 406.6f;
        // The score changes after the crash, so only a sample taken after this count can show the
        // final value.
        var displayed = shown.Count;
        game.WaitFor<MenuResurrection>();
        Assert.True(shown.Count > displayed, "The display never showed the score that the run ended at.");

        // 406.6 would round to 407, so this text appears only where the fraction is cut off.
        const string Whole = "406";
        Assert.Equal(Whole, shown[^1]);
        Assert.Equal(Whole, game.BackTo<MenuHighScore>().menuReference.highscoreText.Text);
        var results = game.BackTo<MenuEndOfLevel>().menuReference;
        game.Player.Wait(3);
        Assert.Equal(Whole, results.highscoreCountText.Text);

        // The results are written afresh when a screen over them closes.
        game.Menus.DisplayShopMenu(ShopNavigation.Coins);
        game.WaitFor<MenuShop>();
        game.BackTo<MenuEndOfLevel>();
        Assert.Equal(Whole, results.highscoreCountText.Text);
        Assert.Equal(Whole, game.BackTo<MenuMissionsMap>().menuReference.lastScoreText.Text);
        Assert.Equal(406, SaveData.BestScore);
    });

    [Fact]
    public void The_next_run_starts_with_a_clean_tally_and_a_new_offer() => Scenario.Play(Saves.Returning, game =>
    {
        game.FinishRun(score: 500, RunCoins);
        var results = game.BackTo<MenuEndOfLevel>().menuReference;
        // Taking the offer hides its button, so the button seen after the second run shows that
        // the offer was renewed.
        Watch(game, results.adButton, Offer.Watched);
        game.Menus.ClearToMainMenu();

        game.FinishRun(score: 40, coins: 7);
        game.BackTo<MenuEndOfLevel>();
        game.Player.Wait(3);
        // Anything left over from the first run would show as more than 7 coins.
        Assert.Equal(
            ("40", "7", true),
            (results.highscoreCountText.Text, results.coinCountText.Text, results.adButton.Node.Active));
    });

    [Fact]
    public void One_interstitial_follows_a_record_and_the_wheel_waits_for_it() => Scenario.Play(Saves.Returning, game =>
    {
        game.FinishRun(score: 9000, RunCoins, wheel: true);
        game.WaitFor<MenuHighScore>();
        GameData.ShowEndOfLevelInter = true;
        // Twice the size of the remote value, sign dropped, puts the counter beyond the limit: a
        // remote value of -3 gives 6.
        GameData.interstitialFrequency = 2 * Math.Abs(KRRemoteConfigData.InterstitialFrequency);
        game.Player.TapText("Continue");
        game.Player.WaitUntil(() => game.Phone.Adverts.Showing is not null);
        // The wheel lies under the advert during this wait, and its way out must not appear until
        // the advert has closed.
        game.Player.Wait(4);
        var wheel = game.Menus.menuEndOfLevelWheel.menuReference;
        Assert.False(wheel.closeGraphic.Active);

        game.Phone.Adverts.Showing?.Close();
        game.Player.WaitUntil(() => game.Player.CanTap(wheel.closeButton));
        Assert.Equal("150", wheel.coinsCollectedText.Text);
    });

    [Fact]
    public void Sharing_saves_a_picture_and_says_where() => Scenario.Play(Saves.Returning, game =>
    {
        game.FinishRun(score: 12_345, coins: 0);
        game.WaitFor<MenuHighScore>();
        game.Player.TapText("Share");
        game.Player.WaitUntil(() => ScreenCapture.IsWanted);
        // The scenario hands over a small texture in place of the captured screen, once the game
        // has asked for one.
        ScreenCapture.Deliver(new Texture(2, 2));

        game.Player.WaitForText("Picture saved");
        Assert.True(File.Exists(Path.Combine(Platform.Facts.DataDirectory, "VelorixHighscore_12345.png")));
    });

    /// <summary>Returns the coins that the wheel should have added to the run's.</summary>
    private static int AnswerWheel(RunningGame game, Offer answer)
    {
        var view = game.BackTo<MenuEndOfLevelWheel>().menuReference;
        game.Player.WaitUntil(() => game.Player.CanTap(view.closeButton));
        if (answer == Offer.Declined)
        {
            game.Player.Tap(view.closeButton);
            return 0;
        }

        // Once the arrow has stopped, the back key must not close the wheel a first time.
        var below = game.Menus.MenuUnderCurrent();
        if (answer == Offer.Skipped)
        {
            game.Player.Tap(view.getCoinsButton);
            SkipVideo(game);
            game.Player.WaitUntil(() => game.Menus.TopMenu is not MenuEndOfLevelWheel, limit: 20);
            Assert.Same(below, game.Menus.TopMenu);
            return 0;
        }

        // Set before the tap that starts the video; any answer but Failed clears the fault.
        game.Phone.Faults.Set(Fault.AdvertShow, answer == Offer.Failed);
        game.Player.Tap(view.getCoinsButton);
        game.Player.Back();
        // Read while the wheel is still open, after the tap has fixed its result.
        var total = game.Menus.menuEndOfLevelWheel.GetRewardAmount();
        game.Player.WaitUntil(() => game.Menus.TopMenu is not MenuEndOfLevelWheel, limit: 20);
        game.Player.Wait(2);
        Assert.Same(below, game.Menus.TopMenu);
        if (answer == Offer.Failed)
            DismissFailure(game);
        // The total contains the run's coins: 450 for a run of 150 means 300 more.
        return answer == Offer.Watched ? total - RunCoins : 0;
    }

    private static void Watch(RunningGame game, Button offer, Offer outcome)
    {
        if (outcome == Offer.Skipped)
        {
            game.Player.Tap(offer);
            SkipVideo(game);
            return;
        }

        game.Phone.Faults.Set(Fault.AdvertShow, outcome == Offer.Failed);
        game.Player.Tap(offer);
        // Success and failure both end in a message box, told apart by its button: "Get" takes the
        // reward, "OK" dismisses the failure.
        game.Player.WaitUntil(() => KRMsgBox.IsShowingDialog() && game.Phone.Adverts.Showing is null, limit: 20);
        game.Player.Wait(1);
        if (outcome == Offer.Failed)
            DismissFailure(game);
        else
            game.Player.TapText("Get");
        game.Player.Wait(2);
    }

    // A video that the player skips is no failure: nothing is said of it.
    private static void SkipVideo(RunningGame game)
    {
        game.Player.WaitUntil(() => game.Phone.Adverts.Showing is not null, limit: 20);
        game.Player.TapText("Skip");
        game.Player.Wait(2);
        Assert.Null(game.Phone.Adverts.Showing);
        Assert.False(KRMsgBox.IsShowingDialog());
    }

    private static void DismissFailure(RunningGame game)
    {
        // Registers the error of the failed video as expected, before the box is closed.
        ErrorWatch.Expect("HandleFailedToShow");
        game.Player.TapText("OK");
    }
}
