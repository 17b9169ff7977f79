namespace Velorix.Game;

/// <summary>The end of a racing play-test: the race's time, nitros, pads and crashes.</summary>
public sealed class REMenuRacingStats : REIMenu
{
    public const string BackToEditorLabel = "Back to Editor";
    public const string ReplayLabel = "Replay";

    private const float CardWidth = 440;
    private const float ButtonWidth = 180;
    private const float Gap = 16;

    public string statsText = "";

    public override void Show(bool _animate)
    {
        base.Show(_animate);

        // The end of the race took its track down. It is built again for a replay, and the statistics stand over its start
        // as the main menu does.
        CellManager.Instance.RecreateCells();
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, false);
        var race = RacingModeManager.Instance;
        var time = race.CurrentRaceTime;
        statsText = $"Time: {time.Minutes}m {time.Seconds}s" +
            $"\nNitros Collected: {race.totalNitrosCollectedThisRun}" +
            $"\nGreen Pads Hit: {race.greenPadsHitThisRun}" +
            $"\nRed Pads Hit: {race.redPadsHitThisRun}" +
            $"\nTimes Crashed: {race.timesCrashedThisRun}";
    }

    public void BackToEditorOnClick() => RENMenuManager.ReturnToEditor();

    /// <summary>Races the same track again.</summary>
    public void ReplayOnClick()
    {
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.Gameplay, false);
        GameModeManager.CurrentMode.StartGame();
        OnBackButtonPressed();
    }

    public override void OnGui(REPlayTestLook look, bool reacts)
    {
        var lines = Gui.SizeOf(statsText, look.Body).Y;
        var height = REPlayTestCard.Height(look, look.Title.LineHeight, lines, Gap, look.Go.LineHeight);
        REPlayTestCard.BeginAboveRider(look, CardWidth, height);
        Gui.Label("Race Over", look.Title);
        Gui.Label(statsText, look.Body);
        Gui.Space(Gap);
        var goes = REPlayTestCard.Choice(look, BackToEditorLabel, ReplayLabel, CardWidth, ButtonWidth, Gap);
        Gui.EndArea();
        if (goes == true)
            ReplayOnClick();
        else if (goes == false)
            BackToEditorOnClick();
    }
}
