namespace Velorix.Content;

/// <summary>
/// The race lobby over the riders at the start of the track: the search at the top with the way out beside it, a name
/// panel over each lane, the two boosts at the bottom, the big count-down, and dark bars that close in for the start.
/// </summary>
internal static class RaceLobbyView
{
    private const float BarHeight = 230;
    private const float LaneSpacing = 350;
    private const float NamePanelWidth = 330;
    private const float NamePanelHeight = 60;
    private const float NameScale = 1.5f;
    private const float NameRowHeight = 1230;
    private const float BoostWidth = 440;
    private const float BoostHeight = 200;
    private const float SearchWidth = 560;

    public static RacingSearchingReference Build()
    {
        var top = Bar("Top bar", Align.Top).With(Kit.Display("GET READY!").Tinted(Theme.Gold).Fill(0, 40, 0, 20));
        var bottom = Bar("Bottom bar", Align.Bottom);

        var search = Kit.Shape(Skins.Groove)
            .Sized(SearchWidth, 110)
            .At(Align.Top, 0, Theme.TopBarHeight + Theme.Gap)
            .With(Kit.Title("Searching").OneLine().Fill(30, 8, 30, 8).As(out var searching));
        var close = Kit.CloseButton().At(Align.TopRight, Theme.Margin, Theme.TopBarHeight + Theme.Gap).As(out var closeButton);

        var names = new[] { NamePanel(-1, out var left), NamePanel(0, out var middle), NamePanel(1, out var right) };

        var nitro = Boost(Art.Nitro, "NITRO", out var nitroView);
        var shield = Boost(Art.Helmet, "SHIELD", out var shieldView);
        var boosts = Kit.Row(nitro, shield).Gap(Theme.WideGap).At(Align.Bottom, 0, 120);

        var countdown = Kit.Display("3").Scaled(2.4f).Sized(900, 500).At(Align.Centre, 0, 120).Hidden().As(out var count);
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

        var root = Kit.Layer([top, bottom, .. names, search, close, boosts, countdown, connecting, offline])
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

    private static RectNode Bar(string name, Vector2 edge)
    {
        var bar = Kit.Shape(null, Tone.Navy.Edge with { A = 0.92f }).Tall(BarHeight).Named(name);
        return edge == Align.Top ? bar.DockTop().RectNode : bar.DockBottom().RectNode;
    }

    // The panel waits above a window the size of itself, and drops into it.
    private static RectNode NamePanel(int lane, out RacingSearchingReference.NamePanelView view)
    {
        var name = Kit.Strong().OneLine().Plain().Fill(16, 4, 16, 4);
        var panel = Kit.Shape(Skins.Pill(Tone.Navy))
            .Sized(NamePanelWidth, NamePanelHeight)
            .With(name)
            .At(Align.Top)
            .Named("Name panel");
        panel.RectNode.Pivot = Align.Bottom;
        view = new RacingSearchingReference.NamePanelView(panel.RectNode, name);
        var window = Kit.Box(NamePanelWidth, NamePanelHeight, panel)
            .Having(new Image { Color = Color.Clear, HitTarget = false })
            .Having(new Mask())
            .Pin(Align.Bottom, lane * LaneSpacing, NameRowHeight)
            .Named("Name window");
        window.LocalScale = new Vector3(NameScale);
        return window;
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
