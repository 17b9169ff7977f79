/*
 * Maps each kind of obstacle to the asset path of its model through two tables. Vehicles holds the
 * kinds that come in liveries, with an array of bus paths and an array of train paths for each,
 * and Others holds a single path for each remaining kind listed. A caller asks IsVehicle first,
 * then takes BusPath or TrainPath with a colour index, or PathOf for the rest. AllModels flattens
 * both tables into one sequence. The tables are filled once, when the class initialises, and are
 * only read afterwards.
 */
using static Velorix.Game.ZNObstacleType;

namespace Velorix.Game;

/// <summary>
/// The asset paths of the obstacle models. A vehicle is a bus in one of four colours, or in the subway a train.
/// </summary>
public static class BodwynRunObstacles
{
    /// <summary>
    /// Has to equal the number of bus colours in Liveries, as nothing ties the two together. Valid
    /// indices for BusPath run from 0 to 3; one beyond them throws. Raising this count without
    /// adding a colour there would let a caller that draws below it run off the array.
    /// </summary>
    public const int BusColours = 4;
    /// <summary>
    /// The same bond holds with the two train colours in Liveries, so TrainPath takes 0 or 1. An
    /// index drawn for a bus may be too high for a train.
    /// </summary>
    public const int TrainColours = 2;

    /// <summary>
    /// Both prefixes end in a slash, because the names are appended to them directly.
    /// </summary>
    private const string Common = "Obstacles/Obstacles/";
    private const string Novelty = "Obstacles/Bodwyn Obstacles/";

    /// <summary>
    /// A kind listed here counts as a vehicle for IsVehicle, and BusPath and TrainPath throw for a
    /// kind that is not. The first argument is the stem of the bus model's name, the second the
    /// ending of the train's, which is empty for the plain BUS. Seven kinds with four buses and two
    /// trains each make 42 paths.
    /// </summary>
    private static readonly Dictionary<ZNObstacleType, (string[] Buses, string[] Trains)> Vehicles = new()
    {
        [BUS] = Liveries("Bus", ""),
        [SAFE_BUS] = Liveries("Safe_Bus", "_Safe"),
        [BENDY_BUS] = Liveries("Bendy_Bus", "_Bendy"),
        [BENDY_BUS_2] = Liveries("Bendy_Bus_2X", "_Bendy_Double"),
        [BENDY_BUS_2_TRIPLE] = Liveries("Bendy_Bus_2X_Triple", "_Bendy_Triple"),
        [BENDY_BUS_2_QUAD] = Liveries("Bendy_Bus_2X_Quad", "_Bendy_Quad"),
        [BENDY_BUS_2_FIVE] = Liveries("Bendy_Bus_2X_Five", "_Bendy_Five"),
    };

    /// <summary>
    /// PathOf looks only here, so it gives null for a vehicle and equally for a kind that is in
    /// neither table. BUS_MINI belongs here because it has one model and no liveries, which means
    /// that IsVehicle is false for it. A kind should stand in one table only, or AllModels would
    /// list it from both. Entries are set through the indexer, so a repeated key would silently
    /// replace the earlier path instead of throwing.
    /// </summary>
    private static readonly Dictionary<ZNObstacleType, string> Others = new()
    {
        [BUS_MINI] = Common + "Bus_Mini",
        [BOLLARD] = Common + "Bollard",
        [PIPE] = Common + "Pipe",
        [PIPE_LONG] = Common + "Pipe_Long",
        [PIPE_CHOCK] = Common + "Pipe_Chock",
        [RAMP] = Common + "Ramp",
        [SPRING_PLATFORM] = Common + "Springboard",
        [GRIND_SECTION] = Common + "GrindSection",
        [GRIND_SECTION_HIGH] = Common + "GrindSectionHigh",
        [GRIND_SECTION_UP] = Common + "GrindSectionUp",
        [GRIND_SECTION_DOWN] = Common + "GrindSectionDown",
        [GRIND_SECTION_LEFT_RIGHT] = Common + "GrindLeftToRight",
        [GRIND_SECTION_RIGHT_LEFT] = Common + "GrindRightToLeft",
        [GRIND_SECTION_LEFT_RIGHT_HIGH] = Common + "GrindSectionLeftToRightHigh",
        [GRIND_SECTION_RIGHT_LEFT_HIGH] = Common + "GrindSectionRightToLeftHigh",
        [ROAD_SIGN] = Common + "roadSign",
        [TAXI] = Common + "taxi",
        [TRAFFIC_CALM_MID] = Common + "TrafficCalming_Mid",
        [TRAFFIC_CALM_SIDE] = Common + "TrafficCalming_Side",
        [TRAFFIC_CALM_SIDE_MIRROR] = Common + "TrafficCalming_Side_Mirror",
        [AMERICAN_FOOTBALLER] = Novelty + "American Footballer",
        [BANANA] = Novelty + "Banana Big",
        [BURGER] = Novelty + "Burger",
        [COFFEE_DEAD] = Novelty + "Coffee Dead",
        [COFFEE_WAVING] = Novelty + "Coffee Waving",
        [ROAD_WORKS] = Novelty + "Road Works",
        [TREX] = Novelty + "Trex",
        [FAT_MAN] = Novelty + "Fat Man",
        [FENCE] = Common + "Fence",
        [FENCE_JUMP] = Common + "Fence_Jump",
        [FENCE_DUCK] = Common + "Fence_Duck",
        [ARROW_DUCK] = Common + "Arrow_Duck",
        [GRIND_SECTION_LEFT_RIGHT_KERB] = Common + "GrindKerbs/GrindLeftToRightKerb",
        [GRIND_SECTION_RIGHT_LEFT_KERB] = Common + "GrindKerbs/GrindRightToLeftKerb",
        [GRIND_SECTION_DOWN_KERB] = Common + "GrindKerbs/GrindSectionDownKerb",
        [GRIND_SECTION_HIGH_KERB] = Common + "GrindKerbs/GrindSectionHighKerb",
        [GRIND_SECTION_KERB] = Common + "GrindKerbs/GrindSectionKerb",
        [GRIND_SECTION_UP_KERB] = Common + "GrindKerbs/GrindSectionUpKerb",
        [SkateJumpRamp] = Common + "SkatePark/SkateParkJumpRamp",
        [SkateRaisedPlatformLrgUp] = Common + "SkatePark/SkateParkRaisedPlatformLrgUp",
        [SkateRaisedPlatformLrgMiddle] = Common + "SkatePark/SkateParkRaisedPlatformLrgMiddle",
        [SkateRaisedPlatformLrgDown] = Common + "SkatePark/SkateParkRaisedPlatformLrgDown",
        [SkateRaisedPlatformXLUp] = Common + "SkatePark/SkateParkRaisedPlatformXLUp",
        [SkateRaisedPlatformXLMiddle] = Common + "SkatePark/SkateParkRaisedPlatformXLMiddle",
        [SkateRaisedPlatformXLDown] = Common + "SkatePark/SkateParkRaisedPlatformXLDown",
        [SkateRaisedPlatformSmlUp] = Common + "SkatePark/SkateParkRaisedPlatformSmlUp",
        [SkateRaisedPlatformSmlMiddle] = Common + "SkatePark/SkateParkRaisedPlatformSmlMiddle",
        [SkateRaisedPlatformSmlDown] = Common + "SkatePark/SkateParkRaisedPlatformSmlDown",
        [SkateRampDown] = Common + "SkatePark/SkateParkRampDown",
        [SkateRampStraight] = Common + "SkatePark/SkateParkRampStraight",
        [SkateRampUp] = Common + "SkatePark/SkateParkRampUp",
        [SkateSideBankMiddle] = Common + "SkatePark/SkateParkSideBankMiddle",
        [SkateSideBankMiddleX2] = Common + "SkatePark/SkateParkSideBankMiddlex2",
        [SkateSideBankMiddleX3] = Common + "SkatePark/SkateParkSideBankMiddlex3",
        [SkateSideBankEnd1] = Common + "SkatePark/SkateParkSideBankEnd1",
        [SkateSideBankEnd2] = Common + "SkatePark/SkateParkSideBankEnd2",
        [SkateTunnelEntrance] = Common + "SkatePark/SkateParkTunnelEntrance",
        [SkateTunnelMiddle] = Common + "SkatePark/SkateParkTunnelMiddle",
        [SkateTwistRampToLeft] = Common + "SkatePark/SkateParkTwistRampToLeft",
        [SkateTwistRampToRight] = Common + "SkatePark/SkateParkTwistRampToRight",
        [SkateTunnelBlockerLeft] = Common + "SkatePark/SkateTunnelBlockerLeft",
        [SkateTunnelBlockerRight] = Common + "SkatePark/SkateTunnelBlockerRight",
        [TrafficLight] = Common + "RacingMode/TrafficLights",
        [TallSignPost] = Common + "RacingMode/SignpostTall",
        [RacingPadGreen] = Common + "RacingMode/SpeedBoostGreenSingle",
        [RacingPadGreenDouble] = Common + "RacingMode/SpeedBoostGreenDouble",
        [RacingPadRed] = Common + "RacingMode/SpeedBoostRedSingle",
        [RacingPadRedDouble] = Common + "RacingMode/SpeedBoostRedDouble",
        [RockPlatformSmall] = Common + "LavaObstacles/RockPlatformSmall",
        [RockPlatformMedium] = Common + "LavaObstacles/RockPlatformMedium",
        [RockPlatformLarge] = Common + "LavaObstacles/RockPlatformLarge",
        [RockPlatformExtraLarge] = Common + "LavaObstacles/RockPlatformExtraLarge",
        [RockPlatformMassive] = Common + "LavaObstacles/RockPlatformMassive",
        [RockPlatformExtraMassive] = Common + "LavaObstacles/RockPlatformExtraMassive",
        [GreenPlatform] = Common + "LavaObstacles/GreenSmall",
        [GreenPlatformX2] = Common + "LavaObstacles/GreenMedium",
        [GreenPlatformX3] = Common + "LavaObstacles/GreenLarge",
        [BluePlatform] = Common + "LavaObstacles/BlueSmall",
        [BluePlatformX2] = Common + "LavaObstacles/BlueMedium",
        [BluePlatformX3] = Common + "LavaObstacles/BlueLarge",
        [RockSingle] = Common + "LavaObstacles/RockStatic",
        [RockJump] = Common + "LavaObstacles/RockJump",
        [RockSwitchLanes] = Common + "LavaObstacles/RockSwitchLanes",
    };

    /// <summary>Every model with its kind, each livery on its own.</summary>
    public static IEnumerable<(ZNObstacleType Type, string Path)> AllModels => Vehicles
        .SelectMany(vehicle => vehicle.Value.Buses.Concat(vehicle.Value.Trains), (vehicle, path) => (vehicle.Key, path))
        .Concat(Others.Select(other => (other.Key, other.Value)));

    /// <summary>
    /// Decides which lookup fits a kind: true means BusPath or TrainPath, false means PathOf. It
    /// tests membership of the table and not the name, so a new vehicle is recognised as soon as it
    /// has its liveries.
    /// </summary>
    public static bool IsVehicle(ZNObstacleType type) => Vehicles.ContainsKey(type);

    /// <summary>Null for a vehicle.</summary>
    public static string? PathOf(ZNObstacleType type) => Others.GetValueOrDefault(type);

    /// <summary>The colours are plain, blue, yellow and red.</summary>
    public static string BusPath(ZNObstacleType type, int colour) => Vehicles[type].Buses[colour];

    /// <summary>The colours are blue and yellow.</summary>
    public static string TrainPath(ZNObstacleType type, int colour) => Vehicles[type].Trains[colour];

    /// <summary>
    /// Builds the paths of one vehicle, in the order that the colour indices follow, so reordering
    /// the colours changes what an index means. For a bus the colour comes last, for a train it
    /// comes before the ending. Liveries("Bendy_Bus", "_Bendy") gives
    /// Obstacles/Obstacles/Buses/Bendy_Bus at bus index 0 and Bendy_Bus_Red at 3, and
    /// Obstacles/Obstacles/Trains/Train_Blue_Bendy at train index 0. The plain bus has an empty
    /// colour, so its path is the bare stem.
    /// </summary>
    private static (string[] Buses, string[] Trains) Liveries(string bus, string train) => (
        Array.ConvertAll(["", "_Blue", "_Yellow", "_Red"], colour => $"{Common}Buses/{bus}{colour}"),
        Array.ConvertAll(["Blue", "Yellow"], colour => $"{Common}Trains/Train_{colour}{train}"));
}
