/*
 * Builds the developer screen: a list to choose from and three pages of buttons and check boxes.
 * Each page method makes its controls, puts them in an out object for the game's code and lays the
 * same controls out in cards. Build then joins the pages into one screen and hangs the references
 * on its root. No control is given an action here.
 */
namespace Velorix.Content;

internal static class DeveloperOptionsView
{
    public static DeveloperOptionsReferences Build()
    {
        // The pages are built first, because the calls fill the three objects that the references
        // need. The order here is also the order of options.
        RectNode[] pages = [General(out var general), Gameplay(out var gameplay), Tokens(out var tokens)];
        // All pages are stretched and start hidden, so none shows until it is revealed, for which
        // options holds them.
        var screen = Kit.Screen(
            "Developer", [Kit.Dropdown().As(out var pageList), .. pages.Select(page => page.Stretch().Hidden())])
            .WithBar(Kit.CloseButton().As(out var close))
            .In(Tone.Purple);

        return screen.Root.Add(new DeveloperOptionsReferences
        {
            panel = screen.Root,
            options = [.. pages],
            midPoint = screen.Root,
            optionSelect = pageList,
            closeButton = close,
            general = general,
            gameplay = gameplay,
            tokens = tokens,
        });
    }

    private static RectNode General(out MenuDeveloperOptions.GeneralOptions page)
    {
        // The controls are made before the layout, which reads them back from page. A control
        // therefore has to be named twice, once here and once in a group below; left out of the
        // group, it would exist but not be on the screen.
        page = new()
        {
            coinBurstActive = Kit.CheckBox("Coins fly", on: true),
            addCoins1 = Add("+1"),
            addCoins100 = Add("+100"),
            addCoins10000 = Add("+10,000"),
            clearCoins = Clear(),
            gemBurstActive = Kit.CheckBox("Gems fly", on: true),
            addGems1 = Add("+1"),
            addGems100 = Add("+100"),
            addGems10000 = Add("+10,000"),
            clearGems = Clear(),
            maxAllAwards = Add("Complete all").Wide(400),
        };
        // The check boxes are added to the finished cards, outside the rows of buttons.
        return Kit.Column(
            Group(Art.Coin, "Coins", page.addCoins1, page.addCoins100, page.addCoins10000, page.clearCoins)
                .With(page.coinBurstActive),
            Group(Art.Gem, "Gems", page.addGems1, page.addGems100, page.addGems10000, page.clearGems).With(page.gemBurstActive),
            Group(Art.Awards, "Awards", page.maxAllAwards)).Named("General");
    }

    private static RectNode Gameplay(out MenuDeveloperOptions.GameplayOption page)
    {
        page = new()
        {
            godmodeToggle = Kit.CheckBox("Invincible"),
            fpsInfoToggle = Kit.CheckBox("Frame rate"),
            gameStatsToggle = Kit.CheckBox("Track details"),
            forceSpawnGameEvent = Add("Make one due").Wide(400),
            startRace = Add("Start a race").Wide(400),
        };
        // The check boxes have no icon or title, so they skip Group and their card is stretched
        // here.
        return Kit.Column(
            Kit.Card(Kit.Striped(page.godmodeToggle, page.fpsInfoToggle, page.gameStatsToggle)).Stretch(),
            Group(Art.Flag, "Special sections", page.forceSpawnGameEvent),
            Group(Art.Nitro, "Racing", page.startRace)).Named("Gameplay");
    }

    private static RectNode Tokens(out MenuDeveloperOptions.TokenOptions page)
    {
        // Five buttons share the collection event's row, so each asks for 170: 850 before gaps,
        // where the usual 225 would take 1,125.
        page = new()
        {
            addWeeklyTokens10 = Add("+10"),
            addVazudurozuTokens1 = Add("+1").Wide(170),
            addVazudurozuTokens5 = Add("+5").Wide(170),
            addVazudurozuTokens10 = Add("+10").Wide(170),
            addVazudurozuTokens100 = Add("+100").Wide(170),
            clearVazudurozuTokens = Clear().Wide(170),
            addActiveEventTokens10 = Add("+10"),
        };
        // The headings differ from the field names: the Vazudurozu tokens stand under "Collection
        // event", the active event's under "Seasonal event".
        return Kit.Column(
            Group(Art.WeeklyToken, "Weekly hunt", page.addWeeklyTokens10),
            Group(Art.EventToken, "Collection event",
                page.addVazudurozuTokens1,
                page.addVazudurozuTokens5,
                page.addVazudurozuTokens10,
                page.addVazudurozuTokens100,
                page.clearVazudurozuTokens),
            Group(Art.ChristmasToken, "Seasonal event", page.addActiveEventTokens10)).Named("Tokens");
    }

    private static RectNode Group(Sprite icon, string title, params IHasRect[] buttons) =>
        Kit.Card(Kit.Amount(icon, title, TypeStyle.Subheading), Kit.Row(buttons).Gap(Theme.TightGap)).Gap(Theme.Gap).Stretch();

    /// <summary>
    /// The default width suits a row of four, 900 before gaps; callers with a lone button or a
    /// longer row set their own.
    /// </summary>
    private static ButtonPiece Add(string text) => Kit.Button(text, size: ButtonSize.Small).Wide(225);

    private static ButtonPiece Clear() => Kit.Button("Clear", Tone.Red, ButtonSize.Small).Wide(225);
}
