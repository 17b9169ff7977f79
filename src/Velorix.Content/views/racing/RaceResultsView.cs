namespace Velorix.Content;

/// <summary>
/// The race results: the podium filmed live, with each rider's rosette over its head and name and time on its step, the
/// prize below with the offer to double it, and the ways on: another race, or the main menu.
/// </summary>
internal static class RaceResultsView
{
    private const float PodiumWidth = 1000;
    private const float PodiumHeight = 760;
    private const float PlaceSpacing = 330;
    private const float RosetteSize = 120;
    private const float PlateHeight = 120;

    // The plates of the second and third places meet under the winner's, and each is wide enough for the longest racing
    // name on one line.
    private const float PlateWidth = (PodiumWidth - Theme.Gap) / 2;
    private const float PlateReach = (PodiumWidth - PlateWidth) / 2;

    // Where each place's head, step and plates show in the picture, from the bottom middle of the podium. The winner's
    // plate stands on the front of its step, below the rider's feet, and over the plates of the others.
    private static readonly (string Spot, float X, float HeadY, float StepY, float PlateY, Sprite Rosette)[] places =
    [
        (PodiumSet.First, 0, 610, 230, 190, Art.RankFirst),
        (PodiumSet.Second, -PlaceSpacing, 560, 165, 62, Art.RankSecond),
        (PodiumSet.Third, PlaceSpacing, 520, 120, 62, Art.RankThird),
    ];

    public static RacingCompleteReference Build()
    {
        var trophy = TrophyModel.Build(Palette.Gold);
        trophy.Name = MenuRacingComplete.TrophyName;
        var picture = new RenderTexture((int)PodiumWidth, (int)PodiumHeight);
        var viewport = Kit.Viewport(PodiumWidth, PodiumHeight).Named("Podium picture");
        viewport.HitTarget = false;
        var stand = viewport.Node.Add(new ModelStand { renderImg = viewport, setSource = PodiumSet.Build(picture, trophy) });

        var views = new RacingCompleteReference.PlaceView[places.Length];
        var (lights, overlays) = (new List<IHasRect>(), new List<IHasRect>());
        foreach (var (index, place) in places.Index())
        {
            var (view, light, pieces) = Place(place);
            views[index] = view;
            lights.Add(light);
            overlays.AddRange(pieces);
        }

        // A spotlight shines from behind its rider: laid over the picture, it would wash the rider out in its gold.
        var podium = Kit.Box(PodiumWidth, PodiumHeight, [Kit.Sunburst(1300, Theme.Gold), .. lights, viewport, .. overlays])
            .Named("Podium");

        var reward = Kit.Well(
                Kit.Row(
                        Kit.Picture(Art.Coin, 96).As(out var coin),
                        Kit.Picture(Art.Gem, 96).As(out var gem),
                        Kit.Display("0").OneLine().Tinted(Theme.Gold).As(out var amount))
                    .Gap(Theme.Gap))
            .Named("Prize");
        var notFinished = Kit.Well(Kit.Display("DNF").Tinted(Theme.Red)).Named("Did not finish").Hidden();
        var doubleUp = Kit.VideoButton("Double it!").Shining().As(out var doubleButton);
        var buttons = Kit.Row(
                Kit.Button("Close", Tone.Red).As(out var close),
                Kit.Button("Play again", icon: Art.Retry).Shining().As(out var play))
            .Gap(Theme.WideGap);

        var screen = Kit.Screen("Race Results",
                podium,
                Kit.Row(reward, notFinished, doubleUp).Gap(Theme.Gap),
                Kit.Space(0),
                buttons)
            .In(Tone.Purple)
            .HidingStreet();
        screen.Content.Gap(Theme.Gap);
        screen.Root.With(Kit.Confetti());

        return screen.Root.Add(new RacingCompleteReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            doubleUpButton = doubleButton,
            closeButton = close,
            playButton = play,
            buttonRewardGoldIcon = coin,
            buttonRewardGemIcon = gem,
            panelDNF = notFinished,
            panelReward = reward,
            rewardText = amount,
            podium = stand,
            first = views[0],
            second = views[1],
            third = views[2],
        });
    }

    private static (RacingCompleteReference.PlaceView View, IHasRect Spotlight, IHasRect[] Pieces) Place(
        (string Spot, float X, float HeadY, float StepY, float PlateY, Sprite Rosette) place)
    {
        var spotlight = Kit.Glow(380, Theme.Gold).Pin(Align.Centre, place.X, place.StepY + 220 - PodiumHeight / 2).Named("Spotlight").Hidden();
        spotlight.HitTarget = false;

        var burst = Kit.Sunburst(RosetteSize * 2.4f, Theme.Gold).Pin(Align.Centre).Named("Burst").Hidden();
        var outline = Kit.Shape(Skins.Ring, Theme.Gold).Sized(RosetteSize + 24, RosetteSize + 24).Pin(Align.Centre).Named("Outline");
        outline.Alpha = 0;
        var streak = Kit.Shape(null, Color.White with { A = 0.55f }).Sized(36, RosetteSize * 1.6f).Turned(20).Named("Streak");
        var gleam = Kit.Box(RosetteSize, RosetteSize, streak.Pin(Align.Centre))
            .Having(new Image { Color = Color.Clear, HitTarget = false })
            .Having(new Mask())
            .Pin(Align.Centre)
            .Named("Gleam");
        var shine = new RosetteShine { outline = outline, streak = streak.RectNode };
        var rosette = Kit.Box(RosetteSize, RosetteSize, burst, outline, Kit.Picture(place.Rosette, RosetteSize), gleam)
            .Pin(Align.Centre, place.X, place.HeadY - PodiumHeight / 2)
            .Named("Rosette")
            .Having(shine);
        rosette.LocalScale = Vector3.Zero;

        var name = Kit.Text("", TypeStyle.Small).Plain().Fill(12, 40, 12, 4);
        var time = Kit.Caption().OneLine().Plain().Fill(12, 4, 12, PlateHeight - 40);
        var plates = Kit.Shape(Skins.Pill(Tone.Navy))
            .Sized(PlateWidth, PlateHeight)
            .With(name, time)
            .Pin(Align.Centre, Math.Clamp(place.X, -PlateReach, PlateReach), place.PlateY - PodiumHeight / 2)
            .Named("Plates");
        plates.HitTarget = false;

        var view = new RacingCompleteReference.PlaceView(
            place.Spot, plates.Node, name, time, rosette, burst.Node, spotlight.Node, shine);
        return (view, spotlight, [plates, rosette]);
    }
}
