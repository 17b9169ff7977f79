namespace Velorix.Content;

/// <summary>The racing name: a field to type it in, a warning that fades, and a panel while the account is set up.</summary>
internal static class RacingUsernameView
{
    public static RacingUsernameReference Build()
    {
        var popup = Kit.Popup("Racing Name",
            Kit.Heading("Choose the name that your rivals will see."),
            Kit.TextField("Player").As(out var field),
            Kit.Caption(" ").Tinted(Theme.Red).OneLine().As(out var warning),
            Kit.Button("Confirm", size: ButtonSize.Large).Shining().As(out var confirm));

        var connecting = Kit.Layer(
                Kit.Shape(Skins.Panel).Fill().Having(new Image { Color = Color.Clear }),
                Kit.Column(
                        Kit.Heading("Connecting").OneLine().As(out var connectingLabel),
                        Kit.Button("Cancel", Tone.Red).As(out var cancel))
                    .Gap(Theme.WideGap)
                    .Pin(Align.Centre))
            .Named("Connecting");
        popup.Body.With(connecting);
        connecting.Active = false;

        // The box hangs from the top of the screen, half way down, and rises while an on-screen keyboard is open.
        popup.Body.AnchorMin = popup.Body.AnchorMax = Align.Top;
        popup.Body.AnchoredPosition = new Vector2(0, -Screen.Height / 2f);

        return popup.Root.Add(new RacingUsernameReference
        {
            panel = popup.Root,
            confirmButton = confirm,
            closeButton = popup.Close,
            connectingCancelButton = cancel,
            inputField = field,
            warningTextLoc = warning,
            profanityWarningText = warning,
            placeholderText = field.Placeholder!.Require<Label>(),
            connectingTextLoc = connectingLabel,
            connectingPanel = connecting,
            usernameInputPanel = popup.Body,
        });
    }
}
