/*
 * Holds the records of the city's models, together with those for the skate park and for races.
 * Each field is made by Asset, which adds the record to Records as the class initialises, and
 * DravEnvironmentManager copies that list into its catalogue to load and unload the models by
 * theme. DravEnvironmentHelper picks among the fields, the two arrays and the two getters. A field
 * only names a model, so its ObjectData stays null until the theme is loaded.
 */
using Piece = Velorix.Game.DravEnvironmentAssetData;

namespace Velorix.Game;

public static partial class DravEnvironmentSet
{
    /// <summary>The city, with the skate park and the finish of a race.</summary>
    public static class New_York
    {
        /// <summary>
        /// Has to stay above the records: static fields initialise in the order they are written,
        /// and Asset adds to this list from the first of them on. Below them it would still be
        /// null, and the class would fail to initialise.
        /// </summary>
        internal static readonly List<Piece> Records = [];

        public static readonly Piece StartTile = Asset("Env/Start/Drav_Tile_Start");
        public static readonly Piece Straight1 = Asset("Env/NewYork/Drav_Tile_Straight");
        public static readonly Piece Straight2 = Asset("Env/NewYork/Drav_Tile_Straight_2");
        public static readonly Piece Straight3 = Asset("Env/NewYork/Drav_Tile_Straight_3");
        public static readonly Piece StraightCross = Asset("Env/NewYork/Drav_Tile_Crossroad");
        /// <summary>
        /// These five differ by the lanes that GetBridge is asked for; the broken bridges further
        /// down are asked for by name instead.
        /// </summary>
        public static readonly Piece Bridge = Asset("Env/NewYork/Bridges/Drav_Tile_Bridge");
        public static readonly Piece LeftBridge = Asset("Env/NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Left");
        public static readonly Piece MiddleBridge = Asset("Env/NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Middle");
        public static readonly Piece RightBridge = Asset("Env/NewYork/Bridges/Drav_Tile_Bridge_1_Lane_Right");
        public static readonly Piece DoubleBridge = Asset("Env/NewYork/Bridges/Drav_Tile_Bridge_2_Lanes");
        public static readonly Piece GliderStraight1 = Asset("Env/NewYork/Drav_Tile_Straight_1_For_Glider");
        public static readonly Piece GliderStraight2 = Asset("Env/NewYork/Drav_Tile_Straight_2_For_Glider");
        public static readonly Piece GliderStraight3 = Asset("Env/NewYork/Drav_Tile_Straight_3_For_Glider");
        public static readonly Piece Hill1 = Asset("Env/NewYork/Drav_Tile_Hill");
        public static readonly Piece MegaRamp1 = Asset("Env/NewYork/Drav_Tile_Ramp");
        public static readonly Piece MegaRampStart1 = Asset("Env/NewYork/Drav_Tile_Ramp_Start");
        public static readonly Piece HalfPipe1 = Asset("Env/NewYork/Drav_Tile_Halfpipe");
        public static readonly Piece HalfPipeEnd1 = Asset("Env/NewYork/Drav_Tile_HalfpipeEnd");
        public static readonly Piece TunnelStart = Asset("Env/NewYork/Tunnel/Drav_Tile_Tunnel_Start_1");
        public static readonly Piece TunnelSection = Asset("Env/NewYork/Tunnel/Drav_Tile_Tunnel_1");
        public static readonly Piece RoadBridge = Asset("Env/NewYork/Bridges/Drav_Tile_Roadbridge");
        public static readonly Piece BrokenBridge = Asset("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge");
        public static readonly Piece BrokenBridgeLeft = Asset("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge_Left");
        public static readonly Piece BrokenBridgeRight = Asset("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge_Right");
        public static readonly Piece BrokenBridgeCenter = Asset("Env/NewYork/Bridges/Drav_Tile_Broke_Bridge_Center");
        /// <summary>
        /// A race uses this piece and the next whatever the district is; outside a race they appear
        /// only in the Default and City districts.
        /// </summary>
        public static readonly Piece CityBridgeStart = Asset("Env/NewYork/Bridges/Drav_Tile_Roadbridge_City2Bridge");
        public static readonly Piece CityBridgeEnd = Asset("Env/NewYork/Bridges/Drav_Tile_Roadbridge_Bridge2City");
        public static readonly Piece CityUnderPassStart = Asset("Env/NewYork/Underpass/Drav_Tile_Underpass_City_Start");
        public static readonly Piece CityUnderpassEnd = Asset("Env/NewYork/Underpass/Drav_Tile_Underpass_City_End");
        public static readonly Piece CityUnderpassTile = Asset("Env/NewYork/Underpass/Drav_Tile_Underpass");
        /// <summary>
        /// The skate park has no list of its own, so its models are loaded and unloaded together
        /// with the city's.
        /// </summary>
        public static readonly Piece skateParkStart = Asset("Env/SkatePark/SkateStart");
        public static readonly Piece skateParkStraight = Asset("Env/SkatePark/SkateStraight");
        public static readonly Piece skateParkEnd = Asset("Env/SkatePark/SkateEnd");
        public static readonly Piece racingFinishLine = Asset("Env/NewYork/Racing/DravTileStraightRaceFinish");
        public static readonly Piece racingStraight = Asset("Env/NewYork/Racing/DravTileStraightRace");
        public static readonly Piece ParkGate = Asset("Env/NewYork/Drav_Tile_City2Park");
        public static readonly Piece ParkGateGrass = Asset("Env/NewYork/Drav_Tile_City2Park_Grass");

        /// <summary>
        /// Has to stay below the records that it lists, or it would be filled with nulls. A new
        /// straight joins the random draw only when it is added here, since declaring its field
        /// merely gets it loaded.
        /// </summary>
        public static readonly Piece[] StraightTiles = [Straight1, Straight2, Straight3, StraightCross];
        public static readonly Piece[] GliderTiles = [GliderStraight1, GliderStraight2, GliderStraight3];

        /// <summary>
        /// A type that is not one of the four lane kinds gets the full bridge, so an unexpected
        /// type still yields a piece.
        /// </summary>
        public static Piece GetBridge(enCellType type) => type switch
        {
            enCellType.Bridge_Left_Lane => LeftBridge,
            enCellType.Bridge_Right_Lane => RightBridge,
            enCellType.Bridge_Middle_Lane => MiddleBridge,
            enCellType.Bridge_Two_Lane => DoubleBridge,
            _ => Bridge,
        };

        /// <summary>
        /// The gate out of the city asks the park which section it has chosen, so that the ground
        /// at the seam fits: ParkGate for pavement, ParkGateGrass for grass and also for the lake.
        /// </summary>
        public static Piece GetGate() => Park.IsPaved ? ParkGate : ParkGateGrass;

        /// <summary>
        /// Declaring a field through this is enough to have its model loaded with the theme,
        /// because it also enters the record in Records.
        /// </summary>
        private static Piece Asset(string path) => Enlist(Records, path);
    }
}
