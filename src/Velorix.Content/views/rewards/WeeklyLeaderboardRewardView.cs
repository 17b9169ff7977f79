/*
 * Builds the pop-up that announces the end of a league week and exposes its two buttons, root and
 * body.
 */
namespace Velorix.Content;

/// <summary>The news that a league week is over, under three cups.</summary>
internal static class WeeklyLeaderboardRewardView
{
    public static WeeklyLeaderboardRewardMenuReference Build()
    {
        // The side cups mirror each other, 270 out, 70 down and turned 10 degrees opposite ways,
        // while the middle one is larger (380 against 240) and floats.
        var cups = Kit.Box(800, 440,
            Kit.Sunburst(860, Theme.Gold),
            Kit.Picture(Art.SilverTrophy, 240).Pin(Align.Centre, -270, -70).Turned(10),
            Kit.Picture(Art.BronzeTrophy, 240).Pin(Align.Centre, 270, -70).Turned(-10),
            Kit.Picture(Art.Trophy, 380).Floating(),
            Kit.Sparkles(760, 420));
        var popup = Kit.Popup("Week Over!",
            cups,
            Kit.Heading("The results are in!"),
            Kit.Body("This week's Top Run league has ended. How far did you climb?").Stretch(),
            Kit.Button("Get Results", size: ButtonSize.Large).Shining().As(out var results));
        popup.Close.Silent();

        return popup.Root.Add(new WeeklyLeaderboardRewardMenuReference
        {
            panel = popup.Root,
            holder = popup.Body,
            closeButton = popup.Close,
            getResultsButton = results,
        });
    }
}
