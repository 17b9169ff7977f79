/*
 * Builds the pause menu: a pop-up with the missions, and a navigation bar below it.
 */
namespace Velorix.Content;

internal static class PauseView
{
    public static MenuPause Build()
    {
        var missions = MissionPanelView.Build();
        // Here missions.panel still means the rows. It is pointed at a layer around the whole
        // pop-up body further down, so the rows must be placed first.
        var popup = Kit.Popup("Paused", Kit.Amount(Art.Missions, "Missions", TypeStyle.Heading), missions.panel);
        var bar = NavigationBarView.Build(
            left: Kit.TabButton("Main Menu", Art.Home), right: Kit.TabButton("Settings", Art.Settings));

        // The whole board slides, and not only its rows.
        missions.panel = Kit.Layer(popup.Body).Fill(0, Theme.NavigationBarHeight, 0, 0);
        var adHolder = Kit.AboveBanner(missions.panel, bar);

        var menu = new MenuPause
        {
            panel = popup.Root.With(adHolder),
            adHolder = adHolder,
            iconCloseButton = popup.Close.Silent(),
            missionPanel = missions,
            navigationBar = bar,
        };
        // Bar and menu refer to each other, so this link has to wait until the menu exists.
        bar.barMenu = menu;
        return menu;
    }
}
