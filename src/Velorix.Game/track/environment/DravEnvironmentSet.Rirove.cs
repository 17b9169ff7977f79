/*
 * Holds the records of the subway's models, which DravEnvironmentHelper uses in place of the
 * city's and park's pieces when the district is Rirove. As in the other sets, Asset enters each
 * record in Records while the class initialises, and DravEnvironmentManager loads them by theme.
 * Their theme is the city's, so they are loaded along with the city and the park.
 */
using Piece = Velorix.Game.DravEnvironmentAssetData;

namespace Velorix.Game;

public static partial class DravEnvironmentSet
{
    /// <summary>The subway.</summary>
    public static class Rirove
    {
        /// <summary>
        /// Stays first, since the fields below add to it while they initialise.
        /// </summary>
        internal static readonly List<Piece> Records = [];

        public static readonly Piece subwayStraight = Asset("Env/Rirove/Subway_Straight");
        /// <summary>
        /// The subwayBridge pieces answer for the road bridge and the broken bridges, while the
        /// city's lane bridges map to the subwayTunnel pieces through GetBridge.
        /// </summary>
        public static readonly Piece subwayBridgeLeft = Asset("Env/Rirove/Subway_Bridge_Left");
        public static readonly Piece subwayBridgeMid = Asset("Env/Rirove/Subway_Bridge_Mid");
        public static readonly Piece subwayBridgeRight = Asset("Env/Rirove/Subway_Bridge_Right");
        public static readonly Piece subwayBridgeNone = Asset("Env/Rirove/Subway_Bridge_None");
        public static readonly Piece subwayBridgeAll = Asset("Env/Rirove/Subway_Bridge_All");
        public static readonly Piece subwayTunnelAll = Asset("Env/Rirove/Subway_Tunnel_All");
        public static readonly Piece subwayTunnelLeft = Asset("Env/Rirove/Subway_Tunnel_Left");
        public static readonly Piece subwayTunnelMid = Asset("Env/Rirove/Subway_Tunnel_Mid");
        public static readonly Piece subwayTunnelRight = Asset("Env/Rirove/Subway_Tunnel_Right");
        public static readonly Piece subwayTunnelLeftRight = Asset("Env/Rirove/Subway_Tunnel_LeftRight");
        public static readonly Piece subwayUnderOverEntrance = Asset("Env/Rirove/Subway_Under_Over_Entrance");
        public static readonly Piece subwayUnderOverStraight = Asset("Env/Rirove/Subway_Under_Over_Straight");
        public static readonly Piece subwayUnderOverExit = Asset("Env/Rirove/Subway_Under_Over_Exit");
        /// <summary>
        /// These three serve the tunnel cells, whereas the subwayUnderOver pieces above serve the
        /// underpass.
        /// </summary>
        public static readonly Piece subwayUndergroundEntrance = Asset("Env/Rirove/Subway_Underground_Entrance");
        public static readonly Piece subwayUndergroundStraight = Asset("Env/Rirove/Subway_Underground_Straight");
        public static readonly Piece subwayUndergroundExit = Asset("Env/Rirove/Subway_Underground_Exit");
        public static readonly Piece subwayStraightLava = Asset("Env/Rirove/Subway_Straight_Lava");
        /// <summary>
        /// Despite its name, this is handed out as the end of an underpass when the cell has lava.
        /// </summary>
        public static readonly Piece subwayStartLava = Asset("Env/Rirove/Subway_StartLava");
        public static readonly Piece subwayLevelEnd = Asset("Env/Rirove/Subway_FinishLine");
        public static readonly Piece subwayLevelEndLava = Asset("Env/Rirove/Subway_FinishLine_Lava");

        /// <summary>
        /// Takes the same lane types as the city's GetBridge, so one call fits both; other types
        /// get the piece for all lanes.
        /// </summary>
        public static Piece GetBridge(enCellType type) => type switch
        {
            enCellType.Bridge_Left_Lane => subwayTunnelLeft,
            enCellType.Bridge_Right_Lane => subwayTunnelRight,
            enCellType.Bridge_Middle_Lane => subwayTunnelMid,
            enCellType.Bridge_Two_Lane => subwayTunnelLeftRight,
            _ => subwayTunnelAll,
        };

        private static Piece Asset(string path) => Enlist(Records, path);
    }
}
