/*
 * Builds the screen for a new best score: the rider's stand with a golden trophy, the score on a
 * plate, and two buttons. Stamp gives the plate a clip and a state machine, which is handed out as
 * showAnimation so that the menu chooses when the score lands.
 */
namespace Velorix.Content;

/// <summary>The rider with a trophy, in a rain of confetti, over the new best score.</summary>
internal static class HighScoreView
{
    private const string Waiting = "Waiting";

    public static HighscoreMenuReference Build()
    {
        // The name is a constant of HighscoreMenuReference, so other code can find the trophy by
        // it; keep the two tied.
        var trophy = TrophyModel.Build(Palette.Gold);
        trophy.Name = HighscoreMenuReference.TrophyName;
        trophy.LocalEuler = Exhibit.FacingViewer;

        var screen = Kit.Screen("New Highscore!",
            Kit.Box(1000, 1040,
                Kit.Sunburst(1500, Theme.Gold),
                Kit.Stand(1000, 1040, Tone.Magenta, headroom: 1.48f, radius: 0.55f, trophy).As(out var stand),
                Kit.Sparkles(900, 900)).PoppingIn(),
            Kit.Well(Kit.Display().Scaled(1.2f).Tinted(Theme.Gold).Sized(900, 190).As(out var score)).As(out var plate),
            Kit.Space(0),
            Kit.Row(
                Kit.Button("Share", Tone.Blue, icon: Art.Share).Tall(164).As(out var share),
                Kit.Button("Continue", size: ButtonSize.Large).Shining().As(out var proceed)).PoppingIn(0.3f))
            .In(Tone.Purple)
            .HidingStreet();
        screen.Content.Aligned(Align.Centre);
        screen.Title.Waving();
        screen.Backdrop.With(Kit.Fireworks());
        screen.Root.With(Kit.Confetti());

        return screen.Root.Add(new HighscoreMenuReference
        {
            panel = screen.Root,
            continueButton = proceed,
            shareButton = share,
            highscoreText = score,
            showAnimation = Stamp(plate),
            characterHolder = stand,
        });
    }

    // The score lands once the trophy is up.
    private static StateMachine Stamp(Node plate)
    {
        // The plate stays at nothing until 0.25, grows to 115% at 0.45 and settles at 0.6, which
        // is also the clip's length. The empty path aims the track at the plate itself.
        var landing = PoseTrack.Smooth(
            "", PoseChannel.Scale, (0, Vector3.Zero), (0.25f, Vector3.Zero), (0.45f, new(1.15f)), (0.6f, Vector3.One));
        plate.Add(new ClipPlayer { Clips = [new Clip(MenuHighScore.ShowState, 0.6f) { Tracks = [landing] }] });
        // Waiting names no clip of the player above, so the machine idles until it is sent to
        // ShowState, the name of the only clip.
        return plate.Add(new StateMachine { InitialState = Waiting });
    }
}
