/*
 * Builds the screen that celebrates a newly won rider or bike. The content column holds the title,
 * the podium and the Equip button, while fireworks and a tap area lie in the backdrop and confetti
 * falls over the whole. MenuCardCharacterUnlock receives the stand as the holder for the model.
 */
namespace Velorix.Content;

/// <summary>A newly won rider or bike on a podium, in a rain of confetti.</summary>
internal static class CardCharacterUnlockView
{
    public static MenuCardCharacterUnlock Build()
    {
        var screen = Kit.Screen("",
            Kit.Title().Scaled(1.25f).Tinted(Theme.Gold).Sized(1000, 380).PoppingIn(0.15f).As(out var title),
            Kit.Box(1000, 960,
                Kit.Sunburst(1500, Theme.Gold),
                Kit.Stand(1000, 960, Tone.Magenta, headroom: 1.42f).As(out var stand),
                Kit.Sparkles(900, 860)).PoppingIn(),
            Kit.Button("Equip", size: ButtonSize.Large).Shining().PoppingIn(0.3f).As(out var equip),
            Kit.Space(0),
            Kit.Strong("Tap to continue").Pulsing())
            .In(Tone.Purple)
            .HidingStreet();
        screen.Content.Aligned(Align.Centre);
        // The tap area belongs to the backdrop, behind the content, so that it catches taps beside
        // the Equip button without covering it.
        screen.Backdrop.With(Kit.Fireworks(), Kit.TapArea().PoppingIn(0.3f).As(out var anywhere));
        screen.Root.With(Kit.Confetti());

        return new MenuCardCharacterUnlock
        {
            panel = screen.Root,
            tapToContinue = anywhere,
            equipButton = equip,
            characterTitle = title,
            characterHolder = stand,
        };
    }
}
