/*
 * Fills each row from the mission in the slot of the same index, at set-up and again whenever the
 * panel is shown.
 */
namespace Velorix.Game;

/// <summary>The four mission rows, in the missions menu and in the pause menu.</summary>
public sealed class PanelMission : IPanel
{
    public required MissionTabObject[] missionTabs;
    public Node? coinBurstOrgin;

    public override void Init() => UpdateAllMissionTabs();

    public override void Show()
    {
        base.Show();
        UpdateAllMissionTabs();
    }

    public void UpdateAllMissionTabs()
    {
        // Resetting puts a row back at zero and clears its isAnimating, even in the middle of a
        // claim.
        foreach (var (slot, tab) in missionTabs.Index())
            tab.UpdateWithMission(Mission.GetMissionDataForIndex(slot), _resetPos: true);
    }

    public void OnRankUp(int _prizeAmount)
    {
        // Without a place to start from, neither sound nor coins are played.
        if (coinBurstOrgin is null)
            return;
        GameAudioController.PlayMysteryCardPickup();
        RewardBurst.SpawnRewardBurst(
            coinBurstOrgin, RewardBurst.RewardLocations.TopBarCoin, RewardBurst.CurrencySize, _prizeAmount);
    }
}
