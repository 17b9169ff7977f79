/*
 * Builds a column of four mission rows as a PanelMission, one for each entry of Slots and in the
 * same order, so a row's index in missionTabs is its index there. The main sizes inside a row are
 * fractions of the row height passed to Build, which lets screens use the same rows at different
 * heights.
 */
namespace Velorix.Content;

/// <summary>The four mission rows, as the missions menu and the pause menu show them.</summary>
internal static class MissionPanelView
{
    private static readonly (Sprite Icon, Tone Tone)[] Slots =
        [(Art.BronzeMedal, Tone.Green), (Art.SilverMedal, Tone.Blue), (Art.GoldMedal, Tone.Red), (Art.Wheel, Tone.Purple)];

    public static PanelMission Build(float rowHeight = 196)
    {
        var rows = Array.ConvertAll(Slots, slot => Row(slot.Icon, slot.Tone, rowHeight));
        var column = Kit.Column(rows).Stretch().Named("Missions");
        return column.Add(new PanelMission { panel = column, missionTabs = rows, coinBurstOrgin = column });
    }

    private static MissionTabObject Row(Sprite icon, Tone tone, float height)
    {
        var done = Kit.Picture(Art.Tick, 84).Pin(Align.BottomRight, -16, 20);
        // At the default height of 196 the badge is about 122 wide, and at 262 about 162.
        var badgeSize = height * 0.62f;
        var card = Kit.RowCard(
            Kit.Portrait(icon, badgeSize, tone).With(done),
            Kit.Lines(
                Kit.Body().Tall(height * 0.47f).Stretch().As(out var description),
                Kit.ProgressBar(Tone.Green).Stretch().As(out var bar)),
            Kit.Box(badgeSize, badgeSize,
                Kit.Picture(Art.Star, badgeSize * 1.1f).As(out var star)
                    .With(Kit.Strong().OneLine().Pin(Align.Centre, 0, -6).As(out var reward)),
                Kit.Picture(Art.Tick, badgeSize).With(Kit.SparkleBurst().Pin(Align.Centre)).Hidden().As(out var claimed)));

        // The flight is the card's sibling in the row, and parentObject is the card alone, so
        // hiding that object does not hide the flight.
        var row = Kit.Box(0, height, card.Fill(), Kit.Flight(Art.Star, from: star).As(out var flight)).Stretch().Named("Mission");
        return row.Add(new MissionTabObject
        {
            parentObject = card,
            description = description,
            progressBar = bar,
            progress = bar.Label,
            rewardText = reward,
            rewardHolder = star.Node,
            completedGraphic = claimed.Node,
            completeTick = done.Node,
            xpBurst = flight,
        });
    }
}
