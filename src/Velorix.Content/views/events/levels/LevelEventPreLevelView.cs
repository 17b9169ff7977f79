/*
 * Builds what the player sees between choosing a level and riding it. Build borrows the body of a
 * popup as the goal card, sets the countdown and a booster offer below it, and loads a start tile
 * that stays outside the panel. MenuLevelEventPreLevel receives all of these and fills in the
 * texts and icons.
 */
namespace Velorix.Content;

/// <summary>The level's goal above the waiting rider, and below the countdown and the booster offer.</summary>
internal static class LevelEventPreLevelView
{
    private const string TilePath = "Env/Start/Drav_Tile_Start";

    public static MenuLevelEventPreLevel Build()
    {
        var goal = Kit.Popup("",
            Kit.Stars(116, out var stars),
            Kit.RowCard(Kit.Picture(null, 110).As(out var icon), Kit.Lines(Kit.Subheading().As(out var objective))))
            .In(Tone.Purple);
        // Only the popup's Body and Title are used: the body moves into the layer below, and the
        // root is left out.
        goal.Close.Hidden();

        var panel = Kit.Layer(
            goal.Body.Gap(Theme.TightGap).Padded(new Insets(40, 44, 40, 66)).Pin(Align.Top, 0, -320).PoppingIn(),
            Kit.Display().Scaled(0.75f).Pin(Align.Bottom, 0, 320).As(out var countdown),
            LevelEventCompleteView.BoosterButton("", width: 680, out var booster)
                .Shining()
                .At(Align.Bottom, 0, 70)
                .As(out var video));

        // Only the clone is switched off, so the loaded asset keeps its own state.
        var tile = Assets.Require<Node>(TilePath).Clone();
        tile.Active = false;
        return new MenuLevelEventPreLevel
        {
            panel = panel.Named("Before the level"),
            preLevelTile = tile,
            bigStars = stars,
            levelTitleText = goal.Title,
            levelObjectiveText = objective,
            countdownText = countdown,
            boosterButtonText = video.Label,
            objectiveIcon = icon,
            boosterIcon = booster,
            boosterButton = video.Named("Booster"),
        };
    }
}
