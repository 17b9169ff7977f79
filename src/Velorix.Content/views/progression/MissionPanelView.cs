// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

/// <summary>The four mission rows, as a column.</summary>
internal static class MissionPanelView
{
    public static PanelMission Build()
    {
        var column = Kit.Column().Stretch();
        return new PanelMission { panel = column, missionTabs = [.. Enumerable.Range(0, Mission.SlotCount).Select(_ => AddRow(column))] };
    }

    private static (Label, Slider, Label, Label, Node) AddRow(RectNode column)
    {
        column.With(Kit.RowCard(
            Kit.Portrait(Art.Missions, 130).With(Kit.Picture(Art.Tick, 80).Pin(Align.BottomRight, -14, 20).As(out var tick)),
            Kit.Lines(Kit.Body().As(out var description), Kit.ProgressBar().Stretch().As(out var bar)),
            Kit.Amount(Art.Star).Wide(130).As(out var reward)));
        return (description, bar, bar.Label, reward.Label, tick.Node);
    }
}
