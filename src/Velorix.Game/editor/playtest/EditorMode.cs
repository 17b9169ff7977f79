namespace Velorix.Game;

/// <summary>
/// The run of a play-test of ordinary segments: the game's own run, on the start theme chosen in the editor, under the
/// play-test's screens.
/// </summary>
public sealed class EditorMode : GameModeBase
{
    public override GameMode ModeType => GameMode.Editor;

    private static enCellSubTheme StartTheme => REMain.SelectedTheme;

    public override void OnUpdate()
    {
    }

    public override bool SwitchToThisMode()
    {
        Atmosphere.Bend = BaseMode.WorldBend;
        GameData.CurrentSubTheme = StartTheme;
        CellManager.Instance.RecreateCells();
        GameAudioController.PlayAmbientStreet();
        RunScreens.Current?.ClearToMainMenu();
        Log.Info("BaseMode::To");
        return true;
    }

    public override bool SwitchFromThisMode()
    {
        Log.Info("BaseMode::From");
        return true;
    }

    public override void StartGame()
    {
        base.StartGame();
        GameAudioController.PlayMainMusic();
        GameData.CurrentSubTheme = StartTheme;
    }

    public override void EndGame(bool _createCells)
    {
        base.EndGame(_createCells);
        GameAudioController.PlayAmbientStreet();
    }
}
