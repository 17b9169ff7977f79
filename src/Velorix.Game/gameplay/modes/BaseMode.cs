/*
 * Runs the endless mode on top of the shared start, end and reset steps of GameModeBase, adding
 * its music and sub-themes. Entering the mode rebuilds the cells; StartGame then begins a run on
 * them.
 */
namespace Velorix.Game;

/// <summary>The endless run.</summary>
public sealed class BaseMode : GameModeBase
{
    public static readonly Vector2 WorldBend = new(-0.7f, -0.5f);

    public override GameMode ModeType => GameMode.Base;

    public override void OnUpdate()
    {
    }

    public override bool SwitchToThisMode()
    {
        Atmosphere.Bend = WorldBend;
        GameData.CurrentSubTheme = enCellSubTheme.Default;
        CellManager.Instance.RecreateCells();
        GameAudioController.PlayAmbientStreet();
        return true;
    }

    public override bool SwitchFromThisMode() => true;

    public override void StartGame()
    {
        base.StartGame();
        GameAudioController.PlayMainMusic();
        Log.Info($"EventTimer:: RemoteConfig value = {KRRemoteConfigData.SkateParkInterval}, " +
            $"Timer = {ZNSegmentManager.timeSinceGameEvent}");
        GameData.CurrentSubTheme = enCellSubTheme.Default;
    }

    public override void EndGame(bool _createCells)
    {
        base.EndGame(_createCells);
        GameAudioController.PlayAmbientStreet();
    }

    public override void ResetData()
    {
        base.ResetData();
        // base.EndGame calls this before it creates cells, so City is in force for those;
        // StartGame and SwitchToThisMode put Default back.
        GameData.CurrentSubTheme = enCellSubTheme.City;
    }
}
