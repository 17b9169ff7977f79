/*
 * Builds the language popup and wires its close button straight to the menu, which must therefore
 * exist before the handler is added.
 */
namespace Velorix.Content;

/// <summary>The one language there is, ticked.</summary>
internal static class LanguageView
{
    public static MenuLocaleSelect Build()
    {
        var popup = Kit.Popup("Language", Kit.RowCard(Tone.Gold, Kit.Lines(Kit.Subheading("English")), Kit.Picture(Art.Tick)));
        var menu = new MenuLocaleSelect { panel = popup.Root };
        popup.Close.Clicked += menu.OnBackButtonPressed;
        return menu;
    }
}
