namespace Velorix.Device;

/// <summary>The consent form. Neither answer is made easier than the other.</summary>
internal static class ConsentView
{
    public static RectNode Build(ConsentStandIn consent)
    {
        var refuse = Kit.Button("No thanks", Tone.Blue).Silent().Named("Refuse consent");
        var agree = Kit.Button("Allow", Tone.Green).Silent().Named("Give consent");
        refuse.Button.Clicked += () => consent.Answer(agreed: false);
        agree.Button.Clicked += () => consent.Answer(agreed: true);

        var popup = Kit.Popup("Your privacy",
            Kit.Picture(Art.Lock, Theme.LargeIcon),
            Kit.Card(
                Kit.Subheading("Allow personalised adverts?"),
                Kit.Body("Velorix shows adverts now and then. The game is the same either way.")).Stretch(),
            Kit.Caption("You can change your mind in the settings."),
            Kit.Row(refuse, agree));
        // The popup comes with a close button, which is hidden because closing would leave the
        // question without an answer. The two buttons are the only way out that this view offers.
        popup.Close.Node.Active = false;
        return popup.Root.Named("Consent form");
    }
}
