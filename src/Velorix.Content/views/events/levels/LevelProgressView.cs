/*
 * Builds the progress bar that the level display and the result screen share. Build places three
 * single stars and one triple star on the bar in separate holders, so that the LevelProgressBar
 * can show either set. OnBar gives both kinds their position and label.
 */
namespace Velorix.Content;

/// <summary>A level's progress bar: the objective's icon at its head, and the stars standing on it.</summary>
internal static class LevelProgressView
{
    private const float IconSize = 132;
    private const float StarSize = 92;
    private const float Height = 170;

    public static LevelProgressBar Build(float width)
    {
        LevelProgressStar[] stars = [Star(0), Star(1), Star(2)];
        var triple = TripleStar();
        // The bar runs from the right edge to Gap under the icon, so no space shows between them.
        // At a width of 860 it is 728 + Gap long.
        var bar = Kit.ProgressBar(Tone.Green, width - IconSize + Theme.Gap).At(Align.Right, 0, 16).With(
            Kit.Layer(stars).As(out var singles),
            Kit.Layer(triple).As(out var together));
        var badge = Kit.Portrait(null, IconSize, Tone.Cream).At(Align.Left, 0, 14);

        return Kit.Box(width, Height, bar, badge).Add(new LevelProgressBar
        {
            progressSlider = bar,
            objectiveIcon = badge.Picture,
            sliderMultipleStarHolder = singles,
            sliderTripleStarHolder = together,
            progressStars = stars,
            progressStarTriple = triple,
        });
    }

    private static LevelProgressStar Star(int index) => OnBar(Kit.StarSocket(StarSize, out var front), index, out var label)
        .Add(new LevelProgressStar { starText = label, starFront = front });

    /// <summary>
    /// The group stands where the last single star would: with three fronts, the index is 2.
    /// </summary>
    private static LevelProgressStarTriple TripleStar() =>
        OnBar(Kit.Stars(StarSize, out var fronts), fronts.Length - 1, out var label)
        .Add(new LevelProgressStarTriple { starText = label, starFront = fronts[0], starFronts = fronts });

    /// <summary>
    /// The star's minimum progress serves as a horizontal anchor, a fraction of the bar's length. A
    /// star therefore stands where the fill reaches its target, whatever the width of the bar.
    /// </summary>
    private static RectNode OnBar(IHasRect marker, int starIndex, out Label label) => marker.RectNode
        .Pin(new Vector2(LevelEventMode.GetMinProgressForIndex(starIndex), 0.5f), 0, 4)
        .With(Kit.Text("", TypeStyle.Small).OneLine().Pin(Align.Bottom, 0, -22).As(out label));
}
