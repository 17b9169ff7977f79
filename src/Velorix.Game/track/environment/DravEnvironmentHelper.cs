/*
 * Turns a kind of cell into the source model to place, picking among the city, park and subway
 * records of DravEnvironmentSet by the current district. The getters choose a record, many of them
 * through ByDistrict, Underpass, NotInPark or CityOnly, which differ in what the tutorial, the
 * skate park and a race fall back to. Themed then gives the record's model, or null when its theme
 * is not the current one. The models have to be loaded beforehand, since an unloaded record logs
 * an error and gives null. Some getters move the park's sections on, so a call is more than a
 * lookup.
 */
using static Velorix.Game.DravEnvironmentSet;
using Piece = Velorix.Game.DravEnvironmentAssetData;

namespace Velorix.Game;

/// <summary>Chooses the source model for each kind of cell, by the district that the track runs through now.</summary>
public static class DravEnvironmentHelper
{
    private static enCellSubTheme District => GameData.CurrentSubTheme;

    private static bool IsRacing => GameModeManager.currentGameMode == GameMode.Racing;

    public static Node? GetStartTile() => Themed(New_York.StartTile);

    /// <summary>
    /// Only the chosen arm runs, so the park's sections move on here only in the park. Default,
    /// City and Tutorial reach the last arm and draw one of the four city straights.
    /// </summary>
    public static Node? GetRandomStraightTile(StCell cell, bool nextIsStraight) => Themed(District switch
    {
        enCellSubTheme.Park => Park.GetStraight(nextIsStraight),
        enCellSubTheme.Rirove => cell.hasLava ? Rirove.subwayStraightLava : Rirove.subwayStraight,
        enCellSubTheme.SkatePark => New_York.skateParkStraight,
        enCellSubTheme.Racing => New_York.racingStraight,
        _ => New_York.StraightTiles.Random(),
    });

    /// <summary>
    /// The tile is drawn before CityOnly looks at the district, so a random draw is spent even
    /// where the result is a park or subway straight.
    /// </summary>
    public static Node? GetRandomGliderTile() => CityOnly(New_York.GliderTiles.Random());

    public static Node? GetRandomHillTile() => CityOnly(New_York.Hill1);

    public static Node? GetRandomMegaRampTile() => CityOnly(New_York.MegaRamp1);

    public static Node? GetRandomMegaRampStartTile() => CityOnly(New_York.MegaRampStart1);

    public static Node? GetRandomHalfPipeTile() => CityOnly(New_York.HalfPipe1);

    public static Node? GetRandomHalfPipeEndTile() => CityOnly(New_York.HalfPipeEnd1);

    /// <summary>
    /// All three arguments are worked out before the district is read. Park.GetSmallBridge only
    /// reads the park's sections; passing Park.GetStraight here would move them on in the city too.
    /// </summary>
    public static Node? GetSmallBridge() =>
        ByDistrict(New_York.StraightTiles.Random(), Park.GetSmallBridge(), Rirove.subwayStraight);

    /// <summary>
    /// In the park the type has no effect, and a park straight takes the bridge's place.
    /// </summary>
    public static Node? GetCityBridge(enCellType type) => NotInPark(New_York.GetBridge(type), Rirove.GetBridge(type));

    public static Node? GetRoadBridge() => NotInPark(New_York.RoadBridge, Rirove.subwayBridgeAll);

    public static Node? GetBrokenBridge() => NotInPark(New_York.BrokenBridge, Rirove.subwayBridgeNone);

    public static Node? GetBrokenBridgeCenter() => NotInPark(New_York.BrokenBridgeCenter, Rirove.subwayBridgeMid);

    public static Node? GetBrokenBridgeLeft() => NotInPark(New_York.BrokenBridgeLeft, Rirove.subwayBridgeLeft);

    public static Node? GetBrokenBridgeRight() => NotInPark(New_York.BrokenBridgeRight, Rirove.subwayBridgeRight);

    public static Node? GetTunnelStart() => ByDistrict(New_York.TunnelStart, Park.TunnelStart, Rirove.subwayUndergroundEntrance);

    public static Node? GetTunnelSection() =>
        ByDistrict(New_York.TunnelSection, Park.TunnelSection, Rirove.subwayUndergroundStraight);

    /// <summary>Only the subway's tunnel has an end piece.</summary>
    public static Node? GetTunnelEnd() => ByDistrict(New_York.TunnelSection, Park.TunnelSection, Rirove.subwayUndergroundExit);

    /// <summary>
    /// Both gates follow Park.IsPaved, so their ground matches the section that the park has
    /// chosen. The subway gets a straight instead.
    /// </summary>
    public static Node? GetParkGate() => ByDistrict(New_York.GetGate(), Park.GetGate(), Rirove.subwayStraight);

    /// <summary>
    /// The race is tested first because CityOnly answers the Racing district with a park straight.
    /// That branch also skips the theme check in Themed.
    /// </summary>
    public static Node? GetCityBridgeStart() =>
        IsRacing ? New_York.CityBridgeStart.ObjectData : CityOnly(New_York.CityBridgeStart);

    public static Node? GetCityBridgeEnd() => IsRacing ? New_York.CityBridgeEnd.ObjectData : CityOnly(New_York.CityBridgeEnd);

    /// <summary>
    /// Without the race test, Underpass would give the Racing district the park's entrance.
    /// </summary>
    public static Node? GetUnderpassStart() => IsRacing
        ? New_York.CityUnderPassStart.ObjectData
        : Underpass(New_York.CityUnderPassStart, Park.ParkUnderpassStart, Rirove.subwayUnderOverEntrance);

    /// <summary>
    /// The city's and the park's records name the same asset path, so only the subway differs here.
    /// </summary>
    public static Node? GetUnderpassSection() =>
        Underpass(New_York.CityUnderpassTile, Park.ParkUnderpassSection, Rirove.subwayUnderOverStraight);

    public static Node? GetCityUnderpassEnd() => Themed(New_York.CityUnderpassEnd);

    /// <summary>
    /// The caller picks this end by name; the district is not consulted, only the theme.
    /// </summary>
    public static Node? GetParkUnderpassEnd() => Themed(Park.ParkUnderpassEnd);

    public static Node? GetSubwayUnderpassEnd(StCell cell) =>
        Themed(cell.hasLava ? Rirove.subwayStartLava : Rirove.subwayUnderOverExit);

    public static Node? GetLevelEventEnd(StCell cell) => Themed(cell.hasLava ? Rirove.subwayLevelEndLava : Rirove.subwayLevelEnd);

    /// <summary>
    /// Read straight from the record, with no check of district or theme.
    /// </summary>
    public static Node? GetSkateParkStart() => New_York.skateParkStart.ObjectData;

    public static Node? GetSkateParkEnd() => New_York.skateParkEnd.ObjectData;

    public static Node? GetRacingFinishLine() => New_York.racingFinishLine.ObjectData;

    /// <summary>
    /// The theme is compared before ObjectData is read, so a record of another theme gives null
    /// without logging the error for an unloaded model.
    /// </summary>
    private static Node? Themed(Piece piece) => GameData.CurrentTheme == piece.theme ? piece.ObjectData : null;

    /// <summary>The tutorial, the skate park and a race count as the city.</summary>
    private static Node? ByDistrict(Piece city, Piece park, Piece subway) =>
        Themed(District switch
        {
            enCellSubTheme.Park => park,
            enCellSubTheme.Rirove => subway,
            _ => city,
        });

    /// <summary>The tutorial, the skate park and a race count as the park.</summary>
    private static Node? Underpass(Piece city, Piece park, Piece subway) =>
        Themed(District switch
        {
            enCellSubTheme.Default or enCellSubTheme.City => city,
            enCellSubTheme.Rirove => subway,
            _ => park,
        });

    // Asking for a park straight moves the park's sections on, so the two below ask only when they will use it.
    private static Node? NotInPark(Piece city, Piece subway) =>
        District == enCellSubTheme.Park ? Themed(Park.GetStraight(false)) : ByDistrict(city, city, subway);

    /// <summary>
    /// Each call that reaches the last arm moves the park's sections on a step, also from Tutorial,
    /// SkatePark and Racing. Passing false rules out LakeStart and LakeTile, which need a straight
    /// to follow.
    /// </summary>
    private static Node? CityOnly(Piece city) => Themed(District switch
    {
        enCellSubTheme.Default or enCellSubTheme.City => city,
        enCellSubTheme.Rirove => Rirove.subwayStraight,
        _ => Park.GetStraight(false),
    });
}
