/*
 * Holds the records of the park's models and strings its straights into sections. GetStraight is a
 * small state machine over two static fields, the section laid last and the section chosen next,
 * and every call to it may change them. IsPaved, GetGate and GetSmallBridge only read that state,
 * so their answers depend on how many straights were asked for before. Callers should therefore
 * ask for a straight only when they will place it.
 */
using Piece = Velorix.Game.DravEnvironmentAssetData;

namespace Velorix.Game;

public static partial class DravEnvironmentSet
{
    /// <summary>The park, whose straights are strung into sections of grass, pavement and lake.</summary>
    public static class Park
    {
        /// <summary>
        /// Must be initialised before the first Asset call below, which adds to it, so it stays at
        /// the top.
        /// </summary>
        internal static readonly List<Piece> Records = [];

        public static readonly Piece GrassToPavement = Asset("Env/Park/Drav_Tile_ParkGrass_2_ParkPavement");
        public static readonly Piece PavementToGrass = Asset("Env/Park/Drav_Tile_ParkPavement_2_ParkGrass");
        public static readonly Piece Grass1 = Asset("Env/Park/Park_Grass");
        public static readonly Piece Grass1Bridge = Asset("Env/Park/Park_Grass_Bridge");
        public static readonly Piece Pavement1 = Asset("Env/Park/Park_Pavement");
        public static readonly Piece Pavement1Bridge = Asset("Env/Park/Park_Pavement_Bridge");
        public static readonly Piece LakeStart = Asset("Env/Park/Park_Lake_Start");
        public static readonly Piece LakeTile = Asset("Env/Park/Park_Lake_Straight");
        public static readonly Piece LakeEnd = Asset("Env/Park/Park_Lake_End");
        public static readonly Piece TunnelStart = Asset("Env/Park/Tunnel/Drav_Tile_Park_Tunnel_Start");
        /// <summary>
        /// A record of its own for a path that the city's set names too; the two are loaded and
        /// unloaded separately.
        /// </summary>
        public static readonly Piece TunnelSection = Asset("Env/NewYork/Tunnel/Drav_Tile_Tunnel_1");
        public static readonly Piece ParkGate = Asset("Env/Park/Drav_Tile_Park2City");
        public static readonly Piece ParkGateGrass = Asset("Env/Park/Drav_Tile_Park_Grass_2_City");
        public static readonly Piece ParkUnderpassStart = Asset("Env/Park/Underpass/Drav_Tile_Underpass_Park_Start");
        public static readonly Piece ParkUnderpassEnd = Asset("Env/Park/Underpass/Drav_Tile_Underpass_Park_End");
        public static readonly Piece ParkUnderpassSection = Asset("Env/NewYork/Underpass/Drav_Tile_Underpass");

        /// <summary>
        /// The section that the next straight belongs to. It runs ahead of previousParkSection
        /// between the call that chooses a section and the call that begins it. Both fields start
        /// as Grass, the member with value 0.
        /// </summary>
        private static ParkSection currentParkSection;
        private static ParkSection previousParkSection;

        /// <summary>
        /// Lake has to stay last, because GetStraight takes the bounds of its draw from that
        /// member.
        /// </summary>
        private enum ParkSection
        {
            Grass,
            Pavement,
            Lake,
        }

        /// <summary>
        /// Looks at the section chosen, not the one laid last: once GrassToPavement is handed out,
        /// this is already true.
        /// </summary>
        internal static bool IsPaved => currentParkSection == ParkSection.Pavement;

        public static Piece GetGate() => IsPaved ? ParkGate : ParkGateGrass;

        /// <summary>
        /// Looks at the section laid last, so the bridge fits the ground before it. The lake gets
        /// the grass bridge.
        /// </summary>
        public static Piece GetSmallBridge() => previousParkSection == ParkSection.Pavement ? Pavement1Bridge : Grass1Bridge;

        /// <summary>The next straight piece. One call chooses a new section and leads up to it, and the next begins it.</summary>
        public static Piece GetStraight(bool nextIsStraight)
        {
            // Has to be read before the next line makes the two fields equal, or no section would
            // ever be begun.
            var isNewSection = currentParkSection != previousParkSection;
            previousParkSection = currentParkSection;
            if (isNewSection)
                return FirstPiece(nextIsStraight);

            // The same section may be drawn again, which prolongs it. From Grass, drawing Pavement
            // gives GrassToPavement now and Pavement1 on the next call; drawing Grass gives
            // Grass1, and the next call draws afresh.
            currentParkSection = (ParkSection)Rng.Range(0, (int)ParkSection.Lake + 1);
            return (previousParkSection, currentParkSection) switch
            {
                (ParkSection.Grass, ParkSection.Pavement) => GrassToPavement,
                (ParkSection.Grass, _) => Grass1,
                (ParkSection.Pavement, ParkSection.Grass) => PavementToGrass,
                (ParkSection.Pavement, _) => Pavement1,
                (_, ParkSection.Lake) when nextIsStraight => LakeTile,
                _ => LakeEnd,
            };
        }

        /// <summary>
        /// The lake opens with its shore only if a straight follows; otherwise a pavement piece
        /// stands in.
        /// </summary>
        private static Piece FirstPiece(bool nextIsStraight) => currentParkSection switch
        {
            ParkSection.Grass => Grass1,
            ParkSection.Lake when nextIsStraight => LakeStart,
            _ => Pavement1,
        };

        private static Piece Asset(string path) => Enlist(Records, path);
    }
}
