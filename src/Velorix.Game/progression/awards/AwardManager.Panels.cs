/*
 * Builds one row per award by copying the template row, then keeps the rows' text and order in
 * step with the awards. Rows don't follow progress by themselves, so UpdatePanelData must run
 * before SortPanels, which reads the bars. A claim comes back through the callback that CreateRow
 * gives each row, which advances the award, redraws, sorts and tells the listeners.
 */
namespace Velorix.Game;

// The rows of the awards menu.
public sealed partial class AwardManager : ICallToAction
{
    /// <summary>
    /// Indexed by the award's level, so each tier asks for a higher rank.
    /// </summary>
    private static readonly string[] WeeklyRanks = ["Rookie", "Pro", "Legend"];

    /// <summary>The row of which all others are copies; the menu sets it.</summary>
    public AwardPanel? basePanel;

    private List<AwardPanel> awardPanels = [];

    /// <summary>
    /// Counts awards, not tiers: one whose progress covers two tiers adds 1.
    /// </summary>
    public int CallsToAction => awards.Count(award => award.IsComplete);

    public void SetupAwardPanels(Awards[] _awards)
    {
        if (basePanel is null)
            return;

        awardPanels = [.. _awards.Select(award => CreateRow(basePanel, award))];
        basePanel.Node.Active = false;
        UpdatePanelData();
    }

    public void SetPanelData(Awards _award, AwardPanel _panel)
    {
        var condition = $"{_award.CurrentTier.condition}";
        // At Level 1 the condition 5 becomes "Pro 5", giving "Reach rank Pro 5 times in weekly
        // leaderboard". The clamp keeps "Legend" once Level is 3.
        if (_award.type == AwardTypes.ReachRankInWeekly)
            condition = $"{WeeklyRanks[Math.Clamp(_award.Level, 0, WeeklyRanks.Length - 1)]} {condition}";

        var description = _award.description.Replace("&", condition);
        if (_award.IsFullyComplete)
            _panel.SetDataFullyComplete(description);
        else
            _panel.SetData(description);
    }

    public void UpdatePanelData()
    {
        foreach (var panel in awardPanels)
            SetPanelData(panel.Award, panel);
    }

    /// <summary>The fullest bar comes first, and the awards that are finished for good come last.</summary>
    public void SortPanels()
    {
        // False sorts before true, which puts finished awards last. The sort is stable, so equal
        // bars keep the order of the table.
        var sorted = awardPanels
            .OrderBy(panel => panel.Award.IsFullyComplete)
            .ThenByDescending(panel => panel.progressBar.Normalized);
        foreach (var (place, panel) in sorted.Index())
            panel.Node.SiblingIndex = place;
    }

    /// <summary>
    /// Only starts the gem flights; each tier is claimed later, as its gem lands. Rows with nothing
    /// to claim ignore the call.
    /// </summary>
    public void ClaimAll(bool doubleReward)
    {
        foreach (var panel in awardPanels)
        {
            if (doubleReward)
                panel.CollectAwardPressedDoubleUp();
            else
                panel.CollectAwardPressed();
        }
    }

    private AwardPanel CreateRow(AwardPanel template, Awards award)
    {
        var panel = template.Duplicate();
        panel.Node.Name = award.saveKey;
        panel.Award = award;
        // The order matters: the tier is claimed first so that the row shows the next one, the
        // sort needs the new bar, and listeners come last so that they see the finished state.
        panel.collectAwardPressed = () =>
        {
            award.ClaimTier();
            SetPanelData(award, panel);
            SortPanels();
            NotifyAwardCollected();
        };
        return panel;
    }
}
