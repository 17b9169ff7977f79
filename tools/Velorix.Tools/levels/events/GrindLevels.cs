/*
 * Draws three event levels as character maps and passes each, with its name and id, to
 * EventLevels.Level, which puts an empty tile in front. EventLevels.Plans gathers the results for
 * LevelComposer, where SegmentMap joins the bands of a map into three long lanes and each run of
 * one sign is laid by the action found in the plan's own signs or else in Legend. Nothing is
 * parsed here, so a badly drawn map throws a FormatException only when it is composed. The tile
 * number in a message about a sign counts the added tile: the first one drawn here is tile 2.
 */
namespace Velorix.Tools;

/// <summary>The levels that count seconds on rails.</summary>
/// <remarks>A rail holds its rider, so changing rails takes a jump and a swipe: neighbours overlap to allow for both.</remarks>
public static class GrindLevels
{
    /// <summary>
    /// Bars and band breaks do not end a run. In level 001 the 15 G's before a bar in the right
    /// lane and the one after it make 16 columns, which the legend cuts into four rails of 4; a
    /// 17th would throw. A shift is drawn in the lane it leaves, so its rail goes on one line up or
    /// down in the next column: the ^^^^ after that G fills columns 1 to 4, and the middle rail
    /// starts at 5. Shifts take their height from the rail run drawn last in any lane, by starting
    /// column, so a low run begun beside a high one can lower the shift that follows.
    /// </summary>
    public static SegmentPlan[] Plans =>
    [
        // Long rails with room between them: missing one costs only time.
        EventLevels.Level("QDN Grind Level 001", 10, """
            Run                 |Run                 |Underpass_Start     |Underpass_Tile      |Subway_Underpass_End
            ....................|....................|.................GGG|GGGGGGGGGGGGG.......|..........tt........
            ........GGGGGGGGGGGG|GGGGGGGGGGGG........|.GGGGGGGGGGGG^^^^...|....................|..GGGGGGGGUUUUHHHHHH
            ....................|....................|....................|...bbbb.............|................bbbb

            Run                 |Run                 |Run                 |Run                 |Bridge
            ....................|.........bbbbbb.....|.................GGG|GGGGGUUUUHHHHHHHHNNN|N...................
            HHHHHHNNNNGGGG......|...............x....|.....GGGGGGGG^^^^...|....................|............GGGGGGGG
            bb..................|.....GGGGGGGGGGGGGGG|G^^^^...............|.....bbbbbbbb.......|....................

            Run                 |Run                 |LevelEventEnd
            ..tt................|....................|....................
            GGGGGGGGGGGGGGGGGGGG|GGGG................|....................
            ..........tt........|....................|....................
            """),

        // Rails that snake between the trains, and the first hops from one to the next.
        EventLevels.Level("QDN Grind Level 002", 15, """
            Run                 |Run                 |Tunnel_Start        |Tunnel              |Tunnel_End
            ..............bbbbbb|....................|..................bb|bbbbbbb.............|........GGGGGGGGGGGG
            ........GGGGGGGGGGGG|GGGGvvvv....bbbbbbbb|................HHHH|HHHHHHHHNNNNGGGGGGGG|....................
            ....................|........GGGGGGGGGGGG|UUUUHHHHHHHH^^^^....|....................|..................bb

            Run                 |Run                 |Run                 |Run                 |RoadBridge
            GGGGGGGG............|....................|....bbbbbb..........|....................|...........tt.......
            GGGGGGGGGGGGGGGGGGGG|GGGG........GGGGGGGG|GGGGGGGG...GGGGGGGGG|GGGGGGG..........bbb|bbbbbb..............
            bbbbbbbbbb..........|....................|..............bbbbbb|...............GGGGG|GGGGGGGUUUUHHHHHHHH^

            Run                 |Run                 |Run                 |Run                 |Underpass_Start
            ...........HHHHHHHHH|HHHNNNNGGGGGGGGvvvv.|....................|....................|...........bbbbbbbbb
            ...HHHH^^^^......bbb|bbbbb..............G|GGGGGGGGGGGGGGG.....|....................|.....SSSSSSBBBBBBHHH
            ^^^..bbbbbb.........|....................|.......GGGGGGGGGGGGG|GGGGGGGGGGGGGGG.....|...................b

            Underpass_Tile      |Subway_Underpass_End|Run                 |Run                 |Run
            bbbbbb..............|.................GGG|GGGGGGGGGGGGGvvvv...|...........bbbb.....|.................GGG
            HHHHHHHHHHHHHNNNNGGG|GGGGGGGGG...........|...tt............GGG|GGGGGvvvv...........|.....GGGGGGGGGGGGGGG
            bbbbbbbbbbb.........|....................|....................|.........GGGGGGGGGGG|G^^^^........bbbbbbb

            Run                 |Bridge              |Run                 |Run                 |LevelEventEnd
            GGGGGGGGGGGGG.......|...........bbbb.....|....................|....................|....................
            GGGGG...............|...GGGGGGGGGGGGUUUUH|HHHHHHH...HHHHHHHHNN|NNGGGGGGGG..........|....................
            bb..................|....................|...bbbbbbbbbbbb.....|....................|....................
            """),

        // Nearly all rail, in pieces: every gap is a jump, and many are a hop to the side.
        EventLevels.Level("QDN Grind Level 003", 23, """
            Run                 |Tunnel_Start        |Tunnel              |Tunnel              |Tunnel_End
            ................bbbb|bb..................|...........GGGGGGGGG|GGGUUUUHHHHHHHHHHHH.|...................b
            ........GGGGGGGGGGGG|GGGGGGGG...GGGGGGGGG|GGGGGGG^^^^.........|.............HHHHHHH|HHHHHHHHHHHHHvvvv...
            ....................|........bbbbbbbb....|.................bbb|bbbbbbbbb...........|.................HHH

            Run                 |Run                 |Run                 |RoadBridge          |RoadBridge
            bbbbbbbb............|....................|..............GGGGGG|GGGGGGGGGGGGGG...GGG|GGGGGGGGGGGGGvvvv...
            ....................|....................|....GGGGGGGGGGGGGGGG|......bbbbbbbbbbbb..|.................GGG
            HHHHHNNNNGGGGGGGGGGG|G...GGGGGGGGGGGGGGGG|^^^^....bbbbbb......|....................|....................

            Run                 |Run                 |Run                 |Underpass_Start     |Underpass_Tile
            .............bbbbbbb|b...................|....................|..............HHHHHH|HHvvvv..............
            GGGGGvvvv...........|...GGGGGGGGGGGGGGGGU|UUUHHHHHHHHHHHH...HH|HHHHHHHHHH^^^^......|......HHHHvvvv...bbb
            .........GGGGGGGGGGG|GGGGGGGGG......bbbbb|bbbbbbbbbb..........|................bbbb|bb............HHHHHH

            Subway_Underpass_End|Run                 |Run                 |Run                 |Run
            ....................|......bbbbbbbbbbbb..|....bbbbbbbbb.......|....................|..GGGGGGGGGGGGGGGG..
            bbb.................|..RR...HHHHHHHHHHHHH|HHHHHHHHHHH...HHHHHH|HHHHHHNNNNGGGGGGGG^^|^^..........GGGGGGGG
            HHNNNNGGGGGGGG......|............bbbbbbbb|bbbbbbb.............|....................|......tt............

            Bridge              |Run                 |Run                 |LevelEventEnd
            ..........bbbbbbbb..|....................|....................|....................
            GGGGGGGG............|..GGGGGGGGUUUUHHHHHH|HHHHHHNNNNGGGG......|....................
            ..GGGGGGGGGGGGGGGG^^|^^..bbbbbb..........|....................|....................
            """),
    ];
}
