/*
 * Builds the question for the player's year of birth. The chosen year stands between its two
 * neighbours, and the arrows and labels go to MenuAgeVerification, which sets the years. The popup
 * starts hidden inside a layer that stays visible, and the menu sits on that layer, so hiding the
 * popup does not switch the menu off.
 */
namespace Velorix.Content;

/// <summary>A year between two arrows.</summary>
internal static class AgeGateView
{
    public static MenuAgeVerification Build()
    {
        var popup = Kit.Popup("Welcome!",
            Kit.Picture(Art.Calendar, 240),
            Kit.Heading("What year were you born?"),
            Kit.Row(
                Kit.ArrowButton(pointsLeft: true).As(out var left),
                Kit.Caption().OneLine().Wide(100).As(out var leftYear),
                Kit.Well(Kit.Title().OneLine().Wide(220).As(out var year)),
                Kit.Caption().OneLine().Wide(100).As(out var rightYear),
                Kit.ArrowButton(pointsLeft: false).As(out var right)),
            Kit.Button("OK", size: ButtonSize.Large).As(out var ok),
            Kit.Button("OK", size: ButtonSize.Large).As(out var greyedOk),
            Kit.Button("Privacy Policy", Tone.Blue, ButtonSize.Small).Wide(400).As(out var privacy));
        // There is no way to dismiss the question from the corner; the popup is left with its own
        // buttons.
        popup.Close.Hidden();
        // The second OK looks the same but cannot be pressed. It goes out as invalidOkButton, to
        // stand in the place of the first while the year is not accepted.
        greyedOk.Button.Interactable = false;

        return Kit.Layer(popup.Hidden()).Named("Age gate").Add(new MenuAgeVerification
        {
            mainPanel = popup.Root,
            okButton = ok,
            invalidOkButton = greyedOk.RectNode,
            leftButton = left,
            rightButton = right,
            privacyButton = privacy,
            currentYearText = year,
            leftYearText = leftYear,
            rightYearText = rightYear,
        });
    }
}
