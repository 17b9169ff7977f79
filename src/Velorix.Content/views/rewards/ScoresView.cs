/*
 * Builds the scores screen from three pages, each hidden at first, and a bar with one tab per
 * page. Each page builder makes its nodes, catches the ones that change at run time through As(out
 * ...), and attaches a component holding them to the page's own node. Build then gathers the
 * pages, the bar and the root into one ScoresMenuReference, whose user decides which page to show.
 * CreateMenu is separate and supplies only the friends' data.
 */
namespace Velorix.Content;

/// <summary>The three pages of the scores: the league, the all-time list and the friends.</summary>
internal static class ScoresView
{
    public static MenuScores CreateMenu() =>
        new() { characterFriendsArray = FriendTable.All(), friendsCollectionCurve = FriendTable.Pace };

    public static ScoresMenuReference Build()
    {
        // The pages exist before the screen because the same objects go in as its children and
        // into the reference below.
        var (league, highScores, friends) = (LeagueView.Build(), HighScores(), Friends());
        // The tabs stand in the same order as the pages: league, high scores, friends. Keep the
        // two in step when adding one.
        var bar = NavigationBarView.Build(
            Kit.TabButton("Top Run", Art.Podium),
            Kit.TabButton("High Scores", Art.Crown),
            Kit.TabButton("Friends", Art.Friends),
            play: false);
        var screen = Kit.Screen("", league.Hidden(), highScores.Hidden(), friends.Hidden()).WithBar(bar);

        return screen.Root.Add(new ScoresMenuReference
        {
            panel = screen.Root,
            topRunPanel = league,
            highscorePanel = highScores,
            friendsPanel = friends,
            navBar = bar,
        });
    }

    /// <summary>A dimmer for a page, which reaches over the margins around it to the edges of the screen.</summary>
    private static Image PageDimmer() =>
        Kit.Dimmer().Fill(-Theme.Margin, -Theme.TightGap, -Theme.Margin, -Theme.TopBarHeight - Theme.TightGap);

    private static PanelHighscore HighScores()
    {
        // The player's own row comes from the same builder as the list's template, so the
        // celebration shows a row of the same layout. Only its colours, name and sparks are
        // changed here.
        var mine = HighScoreRow();
        mine.panel.Sprite = Skins.Card(Tone.Blue);
        mine.nameText.Text = "ME";
        mine.nameText.Color = mine.positionText.Color = mine.scoreText.Color = Color.White;
        mine.meParticles.Node.Active = true;

        // Two dimmers lie under the celebration, where the offline notice has one, so the list
        // behind it is darkened further. The streaks are smaller and faster than the arrows (60 at
        // 2200 against 120 at 900).
        var celebration = Kit.Layer(
            PageDimmer(),
            PageDimmer(),
            Kit.Sunburst(1500),
            Kit.Updraught(Skins.Sparkle, size: 60, speed: 2200).As(out var streaks),
            Kit.Updraught(Art.RankUp, size: 120, speed: 900).As(out var arrows),
            Kit.Ribbon("Places Gained", Tone.Green).Pin(Align.Centre, 0, 440),
            Kit.Row(Kit.Picture(Art.RankUp, Theme.LargeIcon), Kit.Display().As(out var gained)).Pin(Align.Centre, 0, 240),
            mine.Wide(976).Pin(Align.Centre),
            Kit.Hero(Art.Crown, 260).Pin(Align.Centre, 0, -340));
        var offline = Kit.Layer(PageDimmer(), Kit.Panel(
            Kit.Picture(Art.Offline, Theme.HeroIcon),
            Kit.Heading("No Internet Connection"),
            Kit.Body("The high scores will be back as soon as you are online.").Stretch())
            .Wide(Theme.PopupWidth).Pin(Align.Centre));
        // The template row, the offline notice and the celebration all start hidden, which leaves
        // the ribbon and an empty list until PanelHighscore's user fills or shows something.
        var page = Kit.Column(
            Kit.Ribbon("High Scores"),
            Kit.List(HighScoreRow().Hidden().As(out var template)).Gap(Theme.TightGap).As(out var list),
            offline.Hidden(),
            celebration.Hidden()).Gap(Theme.TightGap).Fill();

        // Add returns the component it is given, which is why it can end the method here and also
        // fill UpdatingScorePanel with the new WidgetGroup.
        return page.Add(new PanelHighscore
        {
            panel = page,
            scrollView = list,
            basePanel = template,
            noInternetPanel = offline,
            UpdatingScorePanel = celebration.Add(new WidgetGroup()),
            ranksGainedPanel = mine,
            positionsGainedAmount = gained,
            arrowStreamParticles = arrows,
            speedStreamParticles = streaks,
        });
    }

    private static BaseHighscorePanel HighScoreRow()
    {
        var row = LeaderboardRow.Build(placeWidth: 160);
        return row.Back.Node.Add(new BaseHighscorePanel
        {
            panel = row.Back,
            positionText = row.Place,
            profilePic = row.Portrait,
            nameText = row.Name,
            scoreText = row.Score,
            meParticles = row.Sparks,
        });
    }

    private static PanelFriends Friends()
    {
        // One sentence serves both the tutorial and the well above the list, and its numbers come
        // from PanelFriends, so a change to those constants reaches both texts.
        var reward = $"{PanelFriends.RunsPerReward} runs earn you <sprite=coin> {PanelFriends.CollectionReward}";
        var tutorial = Kit.Layer(PageDimmer(), Kit.Panel(
            Kit.Hero(Art.Friends),
            Kit.Heading("Your friends ride for you!"),
            Kit.Body($"Every rider you unlock keeps riding while you are away.\n{reward}").Stretch(),
            Kit.Button("Got it!").As(out var gotIt)).Wide(Theme.PopupWidth).Pin(Align.Centre).PoppingIn());
        // Neither the template row nor the tutorial is hidden here, in contrast to the high scores
        // page.
        var page = Kit.Column(
            Kit.Ribbon("Friends"),
            Kit.Well(Kit.Strong(reward)),
            Kit.List(FriendRow().As(out var template)).ReturningToTop(),
            tutorial).Gap(Theme.TightGap).Fill();

        return page.Add(new PanelFriends
        {
            panel = page,
            tutorialPanel = tutorial,
            tutorialCloseButton = gotIt,
            baseCollectPanel = template,
        });
    }

    /// <summary>
    /// The out variables are set while the card's arguments are evaluated, before Add's argument
    /// reads them, so the pieces can be declared and used in one expression. The button is given
    /// the fixed name "Collect" because its label contains the reward and changes with that
    /// constant.
    /// </summary>
    private static CollectRewardPanel FriendRow() => Kit.RowCard(
        Kit.Portrait(null, 140).As(out var portrait),
        Kit.Lines(Kit.Subheading().OneLine().As(out var name)),
        Kit.ProgressBar(Tone.Green, width: 400, height: 60).As(out var bar),
        Kit.Button($"Get {PanelFriends.CollectionReward}", icon: Art.Coin)
            .Silent()
            .Shining()
            .Named("Collect")
            .As(out var collect),
        Kit.Picture(Art.Lock).As(out var padlock)).Add(new CollectRewardPanel
        {
            charImage = portrait.Picture,
            charName = name,
            completionBar = bar,
            completionAmountText = bar.Label,
            collectButton = collect,
            lockIcon = padlock.Node,
        });
}
