/*
 * Builds the league page: a header with the count-down, a list of five sections and a hidden row
 * template, all handed to a PanelTopRun on the page's own node. Section makes each division's
 * heading, and Row wraps a LeaderboardRow in the TopRunPanel that serves as panelModel. Only
 * Legend's note has fixed text; the other four are captured as labels so that their scores can be
 * filled in later.
 */
namespace Velorix.Content;

/// <summary>The weekly league, as the top-run menu and the scores menu show it.</summary>
internal static class LeagueView
{
    /// <param name="extras">Placed at the right of the count-down.</param>
    public static PanelTopRun Build(params IHasRect[] extras)
    {
        // This one array is both the contents of the list and the sections field, so its order
        // sets the order on the screen and the index of each division together.
        RectNode[] sections =
        [
            Section("Legend", Art.LegendTrophy, Tone.Magenta, Kit.Strong("The very best!")),
            Section("Pro", Art.Trophy, Tone.Gold, Kit.Strong().As(out var pro)),
            Section("SemiPro", Art.SilverTrophy, Tone.Grey, Kit.Strong().As(out var semiPro)),
            Section("Rookie", Art.BronzeTrophy, Tone.Orange, Kit.Strong().As(out var rookie)),
            Section("Unranked", Art.StarEmpty, Tone.Navy, Kit.Strong().As(out var unranked)),
        ];
        var template = Row();
        var header = Kit.Row(
        [
            Kit.Picture(Art.Clock),
            Kit.Lines(Kit.Heading().OneLine().As(out var timeLeft), Kit.Caption().As(out var lastUpdated)),
            .. extras,
        ]);
        // The template is a child of the page rather than of the list, so it is no entry among the
        // sections, and being hidden it isn't shown under them.
        var page = Kit.Column(
            Kit.Ribbon("Top Run"),
            Kit.Well(header.Stretch()).Stretch(),
            Kit.List(sections).Gap(Theme.WideGap).As(out var list),
            template.Hidden()).Gap(Theme.TightGap).Fill();

        return page.Add(new PanelTopRun
        {
            panel = page,
            panelModel = template,
            scrollView = list,
            sections = sections,
            proBeatScoreLoc = pro,
            semiProBeatScoreLoc = semiPro,
            rookieBeatScoreLoc = rookie,
            unrankedBeatScoreLoc = unranked,
            timeLeftLoc = timeLeft,
            lastUpdatedText = lastUpdated,
        });
    }

    /// <summary>
    /// The spacer takes up the free width and pushes the note to the card's right end. The card is
    /// the column's only child at first, so anything added to the section stacks below its heading.
    /// </summary>
    private static RectNode Section(string name, Sprite trophy, Tone tone, Label note) =>
        Kit.Column(Kit.RowCard(tone, Kit.Picture(trophy, 110), Kit.Title(name).OneLine(), Kit.Spacer(), note.OneLine()))
            .Gap(Theme.TightGap).Named(name);

    /// <summary>
    /// The component goes on the card's own node, the one that holds the row's background image.
    /// Both backgrounds are supplied, cream for a rival and green for the player, because the
    /// template has to serve for either.
    /// </summary>
    private static TopRunPanel Row()
    {
        var row = LeaderboardRow.Build(placeWidth: 70);
        return row.Back.Node.Add(new TopRunPanel
        {
            panel = row.Back,
            positionText = row.Place,
            userImage = row.Portrait,
            userNameText = row.Name,
            userScoreText = row.Score,
            meParticles = row.Sparks,
            rivalBackground = Skins.Card(Tone.Cream),
            playerBackground = Skins.Card(Tone.Green),
        });
    }
}
