// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>The four mission rows.</summary>
public sealed class PanelMission
{
    /// <summary>
    /// Show and Hide switch this node, and with it the rows; Init fills the rows without touching
    /// it.
    /// </summary>
    public required RectNode panel;
    /// <summary>
    /// The position in this array is the slot number handed to Mission, so reordering the rows
    /// changes which mission each one shows.
    /// </summary>
    public required (Label description, Slider progressBar, Label progress, Label rewardText, Node completeTick)[] missionTabs;

    public void Init() => UpdateAllMissionTabs();

    public void Show()
    {
        panel.Active = true;
        UpdateAllMissionTabs();
    }

    public void Hide() => panel.Active = false;

    private void UpdateAllMissionTabs()
    {
        foreach (var (slot, tab) in missionTabs.Index())
        {
            var mission = Mission.GetMissionDataForIndex(slot);
            // An empty slot is skipped, so its row keeps the texts, tick and bar it already had.
            if (mission.IsEmpty())
                continue;
            tab.description.Text = Mission.GetNameForMission(mission);
            tab.rewardText.SetNumber(mission.xpReward);
            tab.completeTick.Active = mission.Completed;
            tab.progress.Text = mission.Completed ? "COMPLETED" : $"{mission.Progress:N0}/{mission.goal:N0}";
            tab.progressBar.Normalized = mission.Completed ? 1 : mission.Progress / mission.goal;
        }
    }
}
