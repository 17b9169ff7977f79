/*
 * Shows how much nitro a racing run has gathered and lets the designer set off a boost.
 * DrawNitroPanel calls UpdateNitroUI before laying anything out, so text, bar and button follow
 * the race manager on each draw.
 */
namespace Velorix.Game;

// The nitro panel of a racing play-test.
public sealed partial class REMenuPlay
{
    public const string NitroLabel = "Nitro";
    public const string CheatNitroLabel = "Cheat Nitro";

    public string racingNitroCollectedText = "";
    public float racingNitroSlider;
    public bool activateNitroButton;

    private static RacingModeManager Race => RacingModeManager.Instance;

    public void UpdateNitroUI()
    {
        racingNitroCollectedText = $"Nitro COllected: {Race.totalNitrosCollectedThisRun}";
        // The cast keeps the fraction, so 3 of 4 gives 0.75, and a need of 0 gives an empty bar in
        // place of a division by zero.
        racingNitroSlider = Race.nitrosNeededForBoost > 0 ? (float)Race.nitroCollectedForBoost / Race.nitrosNeededForBoost : 0;
        activateNitroButton = Race.CanActivateBoost;
    }

    private void DrawNitroPanel(REPlayTestLook look)
    {
        UpdateNitroUI();
        var height = REPlayTestCard.Height(look, look.Body.LineHeight, BarHeight, Margin, look.Go.LineHeight);
        REPlayTestCard.Begin(look, new Rect(Margin, Screen.Height - Margin - height, 2 * ButtonWidth + Margin + 2 * look.Card.Padding.X, height));
        Gui.Label(racingNitroCollectedText, look.Body);
        var track = Gui.GetRect(0, BarHeight);
        Gui.Label(track, "", look.BarTrack with { Height = BarHeight });
        // The slider may pass 1 when more is collected than needed; the clamp keeps the fill
        // inside its track.
        Gui.Label(track with { Width = track.Width * Math.Clamp(racingNitroSlider, 0, 1) }, "", look.BarFill with { Height = BarHeight });
        Gui.Space(Margin);
        Gui.BeginRow();
        // The interface's own state is remembered and put back after the first button, so the
        // cheat button does not depend on activateNitroButton.
        var reacts = Gui.Enabled;
        Gui.Enabled = reacts && activateNitroButton;
        if (Gui.Button(NitroLabel, look.Go, ButtonWidth))
            Race.ActivateNitro(true, false);
        Gui.Enabled = reacts;
        Gui.Space(Margin);
        if (Gui.Button(CheatNitroLabel, look.Leave, ButtonWidth))
            Race.ActivateNitro(true, true);
        Gui.EndRow();
        Gui.EndArea();
    }
}
