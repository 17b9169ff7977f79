namespace Velorix.Content;

/// <summary>
/// The race lobby over the riders at the start of the track: the search at the top with the way out beside it, a name
/// panel over each lane, the two boosts at the bottom, the big count-down, and dark bars that close in for the start: the
/// lower one over the boosts, whose time is over, and the upper one under the search and the way out, which stay.
/// </summary>
internal static class RaceLobbyView
{
    private const float TopBarHeight = 300;
    private const float BottomBarHeight = 380;
    // Two plates side by side fill the screen between its margins, so that the longest racing name fits on each.
    private const float NamePanelWidth = (Screen.PhoneWidth - 2 * Theme.Margin - Theme.Gap) / 2;
    private const float SidePanelOffset = (NamePanelWidth + Theme.Gap) / 2;
    // As far as the lobby drops a panel into its window, which it then fills.
    private const float NamePanelHeight = 60;
    private const float SideNameHeight = 1180;
    private const float MiddleNameHeight = 1290;
    private const float BoostWidth = 440;
    private const float BoostHeight = 200;
    private const float SearchWidth = 560;

    public static RacingSearchingReference Build()
    {
        var top = Bar("Top bar", Align.Top, TopBarHeight);
        var bottom = Bar("Bottom bar", Align.Bottom, BottomBarHeight)
            .With(Kit.Display("RACE!").Tinted(Theme.Gold).Fill(Theme.Margin, 90, Theme.Margin, 90));

        var search = Kit.Shape(Skins.Groove)
            .Sized(SearchWidth, 110)
            .At(Align.Top, 0, Theme.TopBarHeight + Theme.Gap)
            .With(Kit.Title("Searching").OneLine().Fill(30, 8, 30, 8).As(out var searching));
        var close = Kit.CloseButton().At(Align.TopRight, Theme.Margin, Theme.TopBarHeight + Theme.Gap).As(out var closeButton);

        var names = new[] { NamePanel(-1, out var left), NamePanel(0, out var middle), NamePanel(1, out var right) };

        var nitro = Boost(Art.Nitro, "NITRO", out var nitroView);
        var shield = Boost(Art.Helmet, "SHIELD", out var shieldView);
        var boosts = Kit.Row(nitro, shield).Gap(Theme.WideGap).At(Align.Bottom, 0, 120);

        // Sized so that "GO!", shown at twice the size, still fits across the screen.
        var countdown = Kit.Display("3").Scaled(1.8f).Sized(900, 500).At(Align.Centre, 0, 120).Hidden().As(out var count);
        count.HitTarget = false;

        var connecting = Kit.Popup("Connecting",
                Kit.Heading("Connecting").OneLine().As(out var connectingLabel),
                Kit.Body("Setting up your racing account."),
                Kit.Button("Cancel", Tone.Red).As(out var cancel));
        connecting.Close.Node.Active = false;
        connecting.Root.Active = false;

        var offline = Kit.Popup("No Connection",
                Kit.Hero(Art.Offline, 220),
                Kit.Body("You must be online to race. Check your connection and try again."),
                Kit.Button("OK").As(out var confirm));
        offline.Close.Node.Active = false;
        offline.Root.Active = false;

        var root = Kit.Layer([top, .. names, search, close, boosts, bottom, countdown, connecting, offline])
            .Named("Race lobby");
        return root.Add(new RacingSearchingReference
        {
            panel = root,
            topPanel = top,
            bottomPanel = bottom,
            noConnectionPopup = offline.Root,
            connectingPanel = connecting.Root,
            countdownText = count,
            searchingLoc = searching,
            connectingLoc = connectingLabel,
            closeButton = closeButton,
            noConnectionConfirmButton = confirm,
            connectingCancelButton = cancel,
            nitroButton = nitroView,
            shieldButton = shieldView,
            leftName = left,
            middleName = middle,
            rightName = right,
        });
    }

    private static RectNode Bar(string name, Vector2 edge, float height)
    {
        var bar = Kit.Shape(null, Tone.Navy.Edge).Tall(height).Named(name);
        bar.HitTarget = true;
        return edge == Align.Top ? bar.DockTop().RectNode : bar.DockBottom().RectNode;
    }

    // The panel waits above a window the size of itself, and drops into it. The player's stands a row above the others,
    // so that three names as long as the field takes fit on the screen.
    private static RectNode NamePanel(int lane, out RacingSearchingReference.NamePanelView view)
    {
        var name = Kit.Text("", TypeStyle.Small).OneLine().Plain().Fill(8, 2, 8, 2);
        var panel = Kit.Shape(Skins.Pill(Tone.Navy))
            .Sized(NamePanelWidth, NamePanelHeight)
            .With(name)
            .At(Align.Top)
            .Named("Name panel");
        panel.RectNode.Pivot = Align.Bottom;
        view = new RacingSearchingReference.NamePanelView(panel.RectNode, name);
        return Kit.Box(NamePanelWidth, NamePanelHeight, panel)
            .Having(new Image { Color = Color.Clear, HitTarget = false })
            .Having(new Mask())
            .Pin(Align.Bottom, lane * SidePanelOffset, lane == 0 ? MiddleNameHeight : SideNameHeight)
            .Named("Name window");
    }

    private static Button Boost(Sprite icon, string name, out RacingSearchingReference.BoostButtonView view)
    {
        var price = Kit.Amount(Art.Gem, "2").Named("Gem price");
        var video = Kit.Amount(Art.Video, "FREE").Named("Video offer").Hidden();
        var active = Kit.Amount(Art.Tick, "READY").Named("Bought").Hidden();
        var button = Kit.Button(name, Tone.Green, ButtonSize.Medium, icon)
            .Sized(BoostWidth, BoostHeight)
            .Named(name);
        var tag = Kit.Shape(Skins.Pill(Tone.Navy)).Sized(240, 76).Pin(Align.Bottom, 0, -4).With(
            price.Pin(Align.Centre), video.Pin(Align.Centre), active.Pin(Align.Centre));
        tag.HitTarget = false;
        button.Button.RectNode.With(tag);
        view = new RacingSearchingReference.BoostButtonView(button, button.Button.Image!, price.RectNode, video.RectNode, active.RectNode);
        return button;
    }
}
