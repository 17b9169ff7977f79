/*
 * Builds the missions screen around the panel from MissionPanelView and returns it as a
 * MissionsMenuReference. Spacers above and below keep the explanation and the rows in the middle.
 * Three bottom bars are made, the tabs, the claim pair and a lone Continue, and each can be
 * reached through the reference, so that the menu can decide which one shows.
 */
namespace Velorix.Content;

/// <summary>The four missions on a screen of their own.</summary>
internal static class MissionsView
{
    private const string Explanation = "Finish missions to earn <sprite=star>, rise in rank and raise your score multiplier!";

    public static MissionsMenuReference Build()
    {
        var missions = MissionPanelView.Build(rowHeight: 262);
        var screen = Kit.Screen("Missions",
            Kit.Spacer(),
            Kit.Well(Kit.Body(Explanation).Stretch()).Stretch(),
            missions,
            Kit.Spacer());
        // The constructor turns off the Missions tab, so that button is not handed over below.
        var bar = new CareerBar(tabs => tabs.Missions);
        screen.WithBars(
            bar.Root,
            CareerBar.ClaimBar(out var claim, out var claimDoubled).As(out var claimBar),
            CareerBar.Alone("Continue").As(out var next));

        return screen.Root.Add(new MissionsMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            missionPanel = missions,
            animateLeftHolder = screen.ContentLayer,
            animateDownHolder = screen.BarLayer,
            closeButton = bar.Close,
            dailyButton = bar.Daily,
            careerButton = bar.Map,
            playButton = bar.Play,
            claimAllButton = claim,
            claimAllVideoButton = claimDoubled,
            continueButton = next,
            fullMenuNavigationHolder = bar.Root,
            claimAllNavigationHolder = claimBar,
        });
    }
}
