/*
 * Gives a cell its environment model and then applies what that cell does to the run.
 * CreateCellModel asks ModelFor for a node, takes an instance of it from the pool, and only then
 * calls ChangeRunFor, so the model is picked under the state that held before the cell.
 * ChangeRunFor writes the flight flag and the sub-theme in GameData, and its answer decides
 * whether ClearUninitilized is called.
 */
using static Velorix.Game.DravEnvironmentHelper;
using static Velorix.Game.enCellType;

namespace Velorix.Game;

// The environment model of each kind of cell, and what building one does to the run.
public sealed partial class CellManager
{
    private static readonly Quaternion HalfTurn = Quaternion.Euler(0, 180, 0);

    /// <summary>
    /// Default counts as city, so a park gate met under Default leads to the park just as one under
    /// City does.
    /// </summary>
    private static bool InCity => GameData.CurrentSubTheme is enCellSubTheme.Default or enCellSubTheme.City;

    private void CreateCellModel(StCell _cell)
    {
        if (ModelFor(_cell) is { } model)
        {
            var rotation = _cell.cellDirection == enCellDir.South ? HalfTurn : Quaternion.Identity;
            _cell.CellModel = PoolingManager.Create(model, _cell.cellPosition, rotation);
        }

        // This runs even for a cell that got no model, since the change to the run depends on the
        // type alone.
        if (ChangeRunFor(_cell.cellType))
            ClearUninitilized(true);
    }

    /// <summary>
    /// The arms are tried from the top, so a Run cell takes a glider tile while flight is on and
    /// otherwise falls to the straight tiles. A missing next cell counts as not being a Run. The
    /// bridge arm is a range over the enum's numeric values, so reordering enCellType changes which
    /// types it catches.
    /// </summary>
    private static Node? ModelFor(StCell cell) => cell.cellType switch
    {
        StartTile => GetStartTile(),
        Run when GameData.SpawnFlightTiles || GamePlayer.GamePlayerPlayerState == PlayerState.Flying => GetRandomGliderTile(),
        Run or TutorialEnd => GetRandomStraightTile(cell, cell.GetNextCell()?.cellType == Run),
        Hill_Down => GetRandomHillTile(),
        Mega_Ramp => GetRandomMegaRampTile(),
        Mega_Ramp_Start => GetRandomMegaRampStartTile(),
        Half_Pipe => GetRandomHalfPipeTile(),
        Half_Pipe_End => GetRandomHalfPipeEndTile(),
        Small_Bridge => GetSmallBridge(),
        Tunnel_Start => GetTunnelStart(),
        Tunnel => GetTunnelSection(),
        Tunnel_End => GetTunnelEnd(),
        >= Bridge and <= Bridge_Two_Lane => GetCityBridge(cell.cellType),
        Broken_Bridge => GetBrokenBridge(),
        Broken_Bridge_Center => GetBrokenBridgeCenter(),
        Broken_Bridge_Left => GetBrokenBridgeLeft(),
        Broken_Bridge_Right => GetBrokenBridgeRight(),
        RoadBridge => GetRoadBridge(),
        Park_Gate => GetParkGate(),
        Park_Underpass_End => GetParkUnderpassEnd(),
        Underpass_Start => GetUnderpassStart(),
        Underpass_Tile => GetUnderpassSection(),
        City_Underpass_End => GetCityUnderpassEnd(),
        City_Bridge_Start => GetCityBridgeStart(),
        City_Bridge_End => GetCityBridgeEnd(),
        SkateParkStart => GetSkateParkStart(),
        SkateParkEnd => GetSkateParkEnd(),
        RacingFinishLine => GetRacingFinishLine(),
        Subway_Underpass_End => GetSubwayUnderpassEnd(cell),
        LevelEventEnd => GetLevelEventEnd(cell),
        _ => null,
    };

    /// <summary>True when what was queued behind the cell no longer fits the run.</summary>
    private static bool ChangeRunFor(enCellType type)
    {
        // Read before the switch, because the cases overwrite the sub-theme that InCity looks at.
        // Read after Park_Underpass_End had set Park, it would be false even when coming from the
        // city.
        var wasInCity = InCity;
        switch (type)
        {
            case Mega_Ramp:
                GameData.SpawnFlightTiles = true;
                return true;
            case Mega_Ramp_Start:
                LogSpecialObject("MegaRamp");
                return false;
            case Park_Gate:
            // The condition belongs to Tunnel_Start alone; Park_Gate switches whatever the theme.
            // Default or City becomes Park and any other theme becomes City, so two gates in a row
            // lead to the park and back.
            case Tunnel_Start when GameData.CurrentSubTheme != enCellSubTheme.Rirove:
                GameData.CurrentSubTheme = wasInCity ? enCellSubTheme.Park : enCellSubTheme.City;
                return true;
            // In a race this falls to the default case, and the theme stays as it is.
            case Park_Underpass_End when !IsRacing:
                GameData.CurrentSubTheme = enCellSubTheme.Park;
                return wasInCity;
            case City_Underpass_End when !IsRacing:
                GameData.CurrentSubTheme = enCellSubTheme.City;
                return !wasInCity;
            case TutorialEnd:
                GameData.CurrentSubTheme = enCellSubTheme.City;
                return true;
            // The theme changes but the answer is false, so entering or leaving the skate park
            // does not trigger ClearUninitilized.
            case SkateParkStart:
                GameData.CurrentSubTheme = enCellSubTheme.SkatePark;
                LogSpecialObject("SkatePark");
                return false;
            case SkateParkEnd:
                GameData.CurrentSubTheme = enCellSubTheme.City;
                return false;
            default:
                return false;
        }
    }

    private static void LogSpecialObject(string name) =>
        KRFirebaseManager.Analytics.LogEvent("InGameSpecialObject", "Loaded", name);
}
