/*
 * Builds the weekly trophy screen and the short animation that opens it. The ClipPlayer on the
 * root starts the Ceremony clip when the screen is enabled; the clip moves the plaque and, at set
 * times, calls the TopRunAnimParticles on the same root to fire the effects. Rank, score, title
 * and trophies are handed out in the MenuTrophyScreen for its user to fill.
 */
namespace Velorix.Content;

/// <summary>The week's ceremony: the rider on a podium, over a plaque with the tier and the score.</summary>
internal static class TrophyScreenView
{
    /// <summary>
    /// Ties the clip's track to the node: the track looks for this name, and Build gives it to the
    /// panel.
    /// </summary>
    private const string Plaque = "Plaque";
    private const float PlaqueLands = 0.45f;
    private const float CupIsUp = 0.9f;

    /// <summary>
    /// The plaque starts 700 below its place, overshoots it by 70 at 0.3 and settles at 0.45. The
    /// dust event shares PlaqueLands with the last key, so the puff stays on the landing if that
    /// time changes; the confetti follows at 0.9, within the clip's length of 1.
    /// </summary>
    private static readonly Clip Ceremony = new(nameof(Ceremony), 1)
    {
        Tracks =
        [
            PoseTrack.Smooth(Plaque, PoseChannel.Position,
                (0, Vector3.Down * 700), (0.3f, Vector3.Up * 70), (PlaqueLands, Vector3.Zero)),
        ],
        Events =
        [
            new(0, screen => screen.Require<TopRunAnimParticles>().PlayPanelFlyUp()),
            new(PlaqueLands, screen => screen.Require<TopRunAnimParticles>().PlayDust()),
            new(CupIsUp, screen => screen.Require<TopRunAnimParticles>().PlayConfettiBlast()),
        ],
    };

    public static MenuTrophyScreen Build()
    {
        CanvasParticles[] confetti = [Blast(-320, 100), Blast(320, 100), Blast(0, 400)];
        var plaque = Kit.Panel(
            Kit.Display("Unranked").Tinted(Theme.Gold).As(out var rank),
            Kit.Heading().As(out var score),
            Kit.SparkleBurst(playOnEnable: false).As(out var dust)).Gap(0).Wide(820).Pin(Align.Bottom, 0, 390).Named(Plaque);
        var screen = Kit.Screen("Week").In(Tone.Purple);
        screen.ContentLayer.With(
        [
            Kit.Sunburst(1700, Theme.Pink).Pin(Align.Centre, 0, 220),
            Kit.Stand(1080, 1100, Tone.Blue, headroom: 1.35f, radius: 0.55f).Pin(Align.Centre, 0, 140).As(out var stand),
            Kit.Sparkles(900, 900).Pin(Align.Centre, 0, 220),
            plaque,
            .. confetti,
        ]);
        screen.Root.With(Kit.TapArea().With(Kit.Heading("Tap to continue").At(Align.Bottom, 0, 100).Pulsing()).As(out var tap));
        screen.Root.Add(new TopRunAnimParticles { confetti = confetti, dust = dust });
        screen.Root.Add(new ClipPlayer { Clips = [Ceremony], PlayOnEnable = true });

        // Gives four trophies in exactly this order, each in a mix of its tone's face and light
        // colours.
        Tone[] metals = [Tone.Orange, Tone.Grey, Tone.Gold, Tone.Magenta];
        return new MenuTrophyScreen
        {
            panel = screen.Root,
            TapToContinue = tap,
            weekTextLoc = screen.Title,
            rankTextLoc = rank,
            lastWeekScoreText = score,
            CharacterHolder = stand,
            Trophies = [.. metals.Select(metal => TrophyModel.Build(Color.Blend(metal.Face, metal.Light, 0.3f)))],
        };
    }

    /// <summary>
    /// Does not play on enable, since the clip's event sets the blasts off.
    /// </summary>
    private static CanvasParticles Blast(float x, float y) => Kit.ConfettiBurst(playOnEnable: false).Pin(Align.Centre, x, y);
}
