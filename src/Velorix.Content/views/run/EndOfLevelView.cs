/*
 * Builds the results screen after a run, with a pop-up of upgrades and two guided sequences of
 * hints over it. Build lays out the result first, then adds the token hunt's shortcut and the
 * hidden pop-up to the root, and last makes the hint sequences, which need the finished buttons to
 * point at. The small factory methods for buttons are used both for the real buttons and for their
 * highlighted copies, so the two look alike. All that changes at run time is handed out in one
 * EndOfLevelMenuReference.
 */
namespace Velorix.Content;

/// <summary>A run's result: the rider and bike on a podium, over the score and the coins.</summary>
internal static class EndOfLevelView
{
    /// <summary>From the top of the way on to the middle of its hint, which stands in the coin well.</summary>
    private const float ContinueHintHeight = 250;

    public static EndOfLevelMenuReference Build()
    {
        // Has the same 1000 by 680 as the box around it, which lets the larger sunburst (1100)
        // show behind the podium.
        var stand = Kit.Stand(1000, 680, headroom: 1.34f, radius: 0.8f);
        var screen = Kit.Screen("Results",
            Kit.Box(1000, 680, Kit.Sunburst(1100), stand).PoppingIn(),
            Kit.Panel(
                Kit.Row(
                    Kit.Portrait(null, 190).As(out var bike),
                    Kit.Column(
                        Kit.Row(
                            Kit.Heading("Score").Tinted(Theme.Sky),
                            Kit.Tag("x1", Tone.Orange).As(out var multiplier).Explaining("Missions raise\nyour multiplier!")),
                        Kit.Display("0").Sized(660, 140).As(out var score)).Gap(0).Grow()).Stretch(),
                Kit.Well(
                    Kit.Row(
                        Kit.Amount(Art.Coin, "0", TypeStyle.Title).As(out var coins),
                        Kit.VideoButton("Double").Silent().Shining().As(out var doubleCoins))
                        .Gap(Theme.WideGap).Tall(132)).Stretch())
                .Padded(new Insets(40, 48, 40, 36)).Stretch().PoppingIn(0.1f),
            InfoPanel().As(out var info),
            Kit.Box(1008, 164,
                PowerUpsButton().At(Align.Left).PoppingIn(0.3f).As(out var powerUps),
                ContinueButton().At(Align.Right).PoppingIn(0.3f).As(out var proceed)));
        screen.HidingStreet().Content.Aligned(Align.Centre);
        // Stretches the bike's picture to the very edges of its portrait, with no inset.
        bike.Picture.Fill(0);

        var hunt = TokenHuntView.AddShortcut(screen.Root);

        // Gives two things: the rows to lay out in the pop-up, and the object with their buttons,
        // whose magnet button the hints use below.
        var upgrades = UpgradesView.Build(out var rows);
        var popup = Kit.Popup("Power-Ups", Kit.Column(rows).Gap(18).Stretch()).Hidden();
        popup.Body.Wide(990).Padded(new Insets(36, 56, 36, 104)).PoppingIn();
        // Added after the result and the shortcut, so the open pop-up lies over both.
        screen.Root.With(popup);

        // The first sequence leads through four steps: open the power-ups, take the magnet
        // upgrade, close the pop-up, continue. The return sequence has only the last of them. Each
        // step gets a fresh button to show and the real one it stands for; the magnet's copy reads
        // "FREE" whatever the real button's label says.
        return screen.Root.Add(new EndOfLevelMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            coinCountText = coins.Label.Tinted(Theme.Gold),
            coinCounter = coins.RectNode,
            highscoreCountText = score,
            scoreCounter = score.Node,
            highscoreMultiplierText = multiplier.Label,
            bikeImage = bike.Picture,
            charHolder = stand,
            powerupsPanel = popup.Root,
            adButton = doubleCoins,
            powerUpsButton = powerUps,
            powerUpsPanelCloseButton = popup.Close.Silent(),
            continueButton = proceed,
            huntShortcut = hunt,
            infoPanel = info,
            upgrades = upgrades,
            powerUpSequence = HighlightsView.Sequence(
                screen.Root,
                HighlightsView.Step(PowerUpsButton(), "Make your power-ups last longer!", powerUps, HintPlace.Right),
                HighlightsView.Step(
                    Kit.Button("FREE", size: ButtonSize.Small),
                    "Your first magnet upgrade is free!",
                    upgrades.magnet.buyButton,
                    HintPlace.UnderPanel,
                    popup.Body),
                HighlightsView.Step(Kit.CloseButton(), "Nice! Now close the power-ups.", popup.Close),
                ContinueStep(proceed)),
            powerUpReturnSequence = HighlightsView.Sequence(screen.Root, ContinueStep(proceed)),
        });
    }

    /// <summary>
    /// Makes a new button at each call, once for the screen and once for its hint. Change size or
    /// colour here, not at a call, or the copy will no longer match the button it stands for.
    /// </summary>
    private static ButtonPiece PowerUpsButton() => Kit.Button("Power-Ups", Tone.Blue, icon: Art.Magnet).Sized(460, 164).Silent();

    /// <summary>
    /// Likewise shared by the screen and both sequences, through ContinueStep.
    /// </summary>
    private static ButtonPiece ContinueButton() => Kit.Button("Continue", size: ButtonSize.Large).Wide(524).Silent();

    // In the coin well's free right-hand part, over the line of news and clear of the coins, the rider and "Score".
    private static MenuHighlighter.HighlightStep ContinueStep(Button original) =>
        HighlightsView.Step(
            ContinueButton(), "Great riding! Carry on.", original, HintPlace.AboveRight, distance: ContinueHintHeight);

    /// <summary>
    /// Makes the single line of news under the result. Icon and text start empty; the component
    /// carries four sprites, one for each kind of news, so that its code can switch the icon
    /// without knowing the art.
    /// </summary>
    private static DeathScreenInfoPanel InfoPanel()
    {
        var line = Kit.Row(Kit.Picture(null, Theme.SmallIcon).As(out var icon), Kit.Caption().OneLine().As(out var text)).Gap(14);
        return line.Tall(70).Add(new DeathScreenInfoPanel
        {
            infoText = text,
            infoIcon = icon,
            highscoreSprite = Art.Podium,
            topRunSprite = Art.Trophy,
            awardsSprite = Art.Awards,
            hintSprite = Art.Info,
        });
    }
}
