/*
 * Assembles two popups with Kit.Popup and hands their controls to the objects that run them. As
 * captures a control in an out variable while the popup's tree is being put together, so each
 * result is filled only after its popup expression has run.
 */
namespace Velorix.Content;

/// <summary>The two popups about racing on the main menu: still locked, and newly open.</summary>
internal static class RacingPopupViews
{
    public static MenuRacingLockedPopup Locked()
    {
        var popup = Kit.Popup("Racing",
            Kit.Hero(Art.Flag, 260),
            Kit.Heading("Race other riders on a track of their own!"),
            Kit.Well(Kit.Title("Racing unlocks in 5 runs!").As(out var counter)),
            Kit.Button("OK", size: ButtonSize.Large).As(out var ok));

        // Returned on its own, whereas NewMode adds its reference to the popup's root. A caller
        // reaches this popup's node through panel.
        return new MenuRacingLockedPopup
        {
            panel = popup.Root,
            closeButton = popup.Close,
            okButton = ok,
            unlockCounterText = counter,
        };
    }

    public static RacingPopupReference NewMode()
    {
        var popup = Kit.Popup("New Mode!",
            Kit.Hero(Art.Podium, 300).Swinging(),
            Kit.Heading("Racing is open!"),
            Kit.Body("Race two rivals to the finish, boost with nitro, and win coins and gems."),
            Kit.Button("Race", size: ButtonSize.Large, icon: Art.Flag).Shining().As(out var go));

        return popup.Root.Add(new RacingPopupReference
        {
            panel = popup.Root,
            closeButton = popup.Close,
            goButton = go,
        });
    }
}
