namespace Velorix.Content;

/// <summary>Five stars and the request for a rating.</summary>
internal static class RateMeView
{
    private const float InnerWidth = 816;

    // The lines and the buttons appear one after another, each in a box that keeps its room meanwhile.
    public static MenuRateMe Build()
    {
        var popup = Kit.Popup("Rate Us",
            Kit.Hero(Art.Heart, 280),
            Kit.Heading("Glad you're having fun!").As(out var havingFun),
            Kit.Row([.. Enumerable.Range(0, 5).Select(_ => Kit.Picture(Art.Star, 130).Pulsing())]).Gap(Theme.TightGap),
            Kit.Box(InnerWidth, 120,
                Kit.Body("A rating helps other riders find us. Would you leave one?").Fill().As(out var request)),
            Kit.Box(InnerWidth, ButtonSize.Medium.Height,
                Kit.Row(Kit.Button("No Thanks", Tone.Blue).As(out var noThanks), Kit.Button("Rate").Shining().As(out var rate))));
        popup.Dimmer.Hidden();

        return new MenuRateMe
        {
            panel = Kit.Layer(Kit.Backdrop(), popup),
            rateButton = rate,
            closeButton = popup.Close,
            noThanksButton = noThanks,
            havingFunObject = havingFun.Node,
            leaveRatingobject = request.Node,
        };
    }
}
