/*
 * Builds the scrolling map of the level event, with heights measured upward from its bottom edge.
 * Build makes a Stop for each level, then lays district pictures, road, end pictures, trophy and
 * stops into one tall box. Stretch and Place both count from StartHeight and share LevelSpacing,
 * which keeps the stops on the painted road. The finished items also go out through the out
 * parameter, so the caller can reach their widgets.
 */
namespace Velorix.Content;

/// <summary>The level select's map: a road that winds upward through five districts, past every level, to the trophy.</summary>
/// <remarks>The measures are those of the pictures, in which the road makes one bend to each side for every district.</remarks>
internal static class JourneyView
{
    private const int LevelsPerBend = 3;
    private const float LevelSpacing = 230;
    private const float BendReach = 300;
    /// <summary>
    /// Six levels of 230 make a district 1380 high, so five districts have room for 30 levels. The
    /// map's height follows the Districts array and not the level count, so keep the two in step.
    /// </summary>
    private const float DistrictHeight = 2 * LevelsPerBend * LevelSpacing;
    private const float StartHeight = 200;
    private const float FinishHeight = 560;

    /// <summary>How far the two end pictures reach over the road.</summary>
    private const float EndOverlap = 100;

    /// <summary>Neighbouring pictures overlap by this, so that no line shows between them.</summary>
    private const float Seam = 2;

    private const float StopSize = 144;

    private static readonly string[] Districts =
        ["journey-park", "journey-city", "journey-skate-park", "journey-subway", "journey-lava"];

    public static ScrollView Build(out LevelEventLevelsItem[] levels)
    {
        // This array stays in level order: Enumerable.Reverse below only reads it backwards, so
        // that level 1 joins the map last and lies over the stops above it.
        levels = [.. Enumerable.Range(0, LevelEventData.GetLevelCount).Select(Stop)];
        var map = Kit.Box(Screen.Width, StartHeight + Districts.Length * DistrictHeight + FinishHeight)
            .With(Districts.Select(Stretch))
            .With(Districts.Select((_, index) => Stretch("journey-road", index)))
            .With(
                Kit.Shape(Art.Get("journey-start")).Tall(StartHeight + EndOverlap).DockBottom(),
                Kit.Shape(Art.Get("journey-finish")).Tall(FinishHeight + EndOverlap).DockTop(),
                Kit.Hero(Art.Trophy, 280).At(Align.Top, 0, 150))
            .With(Enumerable.Reverse(levels));
        return Kit.List(map).Padded(0, 0);
    }

    /// <summary>
    /// Each picture sticks out by Seam at both ends: district 0 runs from 198 to 1582, and district
    /// 1 starts at 1578.
    /// </summary>
    private static Image Stretch(string picture, int index) =>
        Kit.Shape(Art.Get(picture)).Tall(DistrictHeight + 2 * Seam).DockBottom(StartHeight + index * DistrictHeight - Seam);

    private static LevelEventLevelsItem Stop(int index)
    {
        var locked = Kit.Layer(
            Kit.Shape(Skins.ButtonBase(Tone.Grey, round: true)).Fill(0, 0, 0, Skins.ButtonLip).As(out var lip),
            Kit.Shape(Skins.ButtonFace(Tone.Grey, round: true)).Fill(0, Skins.ButtonLip, 0, 0).As(out var face),
            Kit.Picture(Art.Lock, 64).Pin(Align.Bottom, 0, 4));
        lip.BorderScale = face.BorderScale = StopSize / 100;

        var current = Kit.Layer(
            Kit.Sunburst(400, Theme.Gold),
            Kit.Shape(Skins.Disc, Theme.Gold).Fill(-Theme.TightGap).Pulsing(),
            Kit.Picture(Art.Get("map-pin"), 150)
                .With(Kit.Picture(Art.Bike, 76).Pin(Align.Centre, 0, 13))
                .Floating()
                .Pin(Align.Top, 0, 84));
        var unlocked = Kit.Layer(
            current,
            Kit.IconButton(null, Tone.Blue, StopSize, round: true).Named($"Level {index + 1}").As(out var button),
            Kit.Stars(72, out var stars).Pin(Align.Bottom, 0, -2));

        // X is never zero, because Place samples a bend only between its ends. Its sign therefore
        // tells CopySign which side the portrait goes on, the same side as the bend.
        var place = Place(index);
        return Kit.Box(StopSize, StopSize + Skins.ButtonLip,
                Kit.Portrait(null, 92, Tone.Cream).Pin(Align.Centre, MathF.CopySign(108, place.X), 24).As(out var objective),
                locked,
                unlocked,
                Kit.Title().OneLine().Scaled(0.9f).Pin(Align.Centre, 0, 14).As(out var number))
            .Pin(Align.Bottom, place.X, place.Y)
            .Add(new LevelEventLevelsItem
            {
                lockedHolder = locked,
                unlockedHolder = unlocked,
                currentHolder = current,
                stars = stars,
                levelIndexText = number,
                objectiveIcon = objective.Picture,
                selectLevelButton = button,
            });
    }

    // Each bend is a parabola, the first of them to the right.
    private static Vector2 Place(int index)
    {
        // The three levels of a bend sit at 1/6, 1/2 and 5/6 of it, where 4 * along * (1 - along)
        // peaks at 1 in the middle. Indices 0 to 2 get an x of about 167, 300 and 167, and index 3
        // opens the left bend at about -167.
        var along = (index % LevelsPerBend + 0.5f) / LevelsPerBend;
        var side = index / LevelsPerBend % 2 == 0 ? 1 : -1;
        return new Vector2(side * BendReach * 4 * along * (1 - along), StartHeight + (index + 0.5f) * LevelSpacing);
    }
}
