namespace Velorix.Tools;

/// <summary>The levels whose floor is lava.</summary>
/// <remarks>
/// A rider skims a gap of two columns, so one that is to be jumped has three or four. Coins would hide an edge, so they
/// lie only where there is a lane to choose.
/// </remarks>
public static class LavaLevels
{
    public static SegmentPlan[] Plans =>
    [
        // Broad causeways, short gaps and long overlaps.
        EventLevels.Lava("QDN FloorIsLava 002", 28, """
            llllllllllllllllllll|~~~llllllllllllllll~|~~llllllllllllLLLLll|llllll~(~llllLLLLLLL|Lllll~~~~~~~~~~~~lll
            LLLLLLLLLLLLLLLLllll|~(~LLLLLLLLLLLLllll~|(~LLLLLLLLLLLLllll~~|~~~~~~~~~~~~~lllllll|lLLLLLLLLLLLLccccLLl
            llllllllllllllllllll|~~~llllllllllllllll~|~~llllllllllll~~~~~~|~~~~~~~~~~~~~~~~~~~~|~llllllllllllcccclll

            lllllllllllllll~~~ll|llllll~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~llllll|llllllllllllllllllll
            llljjLLLLLLllll~(~LL|LLLLLLLLLLllll~~~~~~|~~~~~~~~~~~~llllllll|LLLLllllbbbbbbLLLLLL|LLLLLLllllllllllxxll
            llljjllllllllll~~~ll|llllllllllLLLLllllll|llccccccllllLLLLllll|llll~~~~~~~~~~llllll|llllllLLLLLLLLLLLLLL

            Run                 |Run                 |LevelEventEnd
            llllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            llLLLLllllLLLLLLLLLL|llllllllllllllllllll|....................
            LLllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            """),

        // One lane wide for the most part, with stones that rise and slabs that sink.
        EventLevels.Lava("QDN FloorIsLava 001", 26, """
            llllllllll~~~~~~~~~~|~~~~~~~~~~~~~llllllL|Lllllllccccllllllll~|(~bbbbbbLLLLllll~~~~|~~~~~~~~~~~~~~~~~~~~
            LLLLLLLLLLllllll~(~l|lllllllllllllLLLLlll|l~~~~~~~~~~~~~~~~~~~|~~~~~~~~llllllLLllll|lllllljjllllllllll~(
            llllllllll~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~lllll|lllllllllllxx~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            ~ccccllllllLLllllll~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~llllllLLLLL|LLLLLLLLLbbbbllllll~|(~llllkkkkkkkkkkkkkk
            ~~~~~~~~~~~llllllLLl|lllllllllrr~~~~~~lll|lllllllllllllllwwww~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~llllLLLLLL

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~bbbbllllllllllll
            kkkkkk~~~~~~~~~~~~~~|~~~~~~~~~llllllLLlll|lllllZZ~~~~~~~~lllll|lllllllllllddlllllll|l~(~bbbbLLllllLLLLLL
            LLLLLLllllccccccllll|ll~(~llllLLLLllll~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~bbbbllllllllllll

            Run                 |LevelEventEnd
            LLLLLLLLLLLLLLLLLLLL|....................
            llllllllllllllllllll|....................
            LLLLLLLLLLLLLLLLLLLL|....................
            """),

        // Stepping stones: longer gaps, and jumps that have to be steered, after a causeway to find the keys on.
        EventLevels.Lava("QDN FloorIsLava 003", 29, """
            llllllll~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~lll|lllllll~((~bbbblllll|l~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            LLLLLLLLLLLLllllllll|llll~(~ccccllll~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~ccccllllll~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            llllllll~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~lllll|llljjllllllll~(~llll

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llLLLLllllllllddllll|llll~((~ccccccllll~~
            ~~~~llllLLLLLLLLLLLL|ccbbccllll~((~llllll|rr~~~~~~llllllllllll|llllxx~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            kkkkkkkkkkkkkkkkkkkk|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llwwww~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llLLLLLLLLllllccccll
            bbbbbbllllllZZ~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~kkkkkkkkkk|kkkkkkkkkk~~~~~~~~~~
            ~~~~~~~~~~~~~~~~~~~~|~~llllllllllllllGGGG|GGGGGGGGGGGGllllllll|ll~((~llllLLllll~~~~|~~~~~~~~~~~~~~~~~~~~

            Run                 |Run                 |Run                 |Run                 |LevelEventEnd
            ll~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            ~~~~lllllllljjllllll|ll~((~ccccbbbb~((~ll|llLLLLLLLLLLLLLLLLLL|llllllllllllllllllll|....................
            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            """),
    ];
}
