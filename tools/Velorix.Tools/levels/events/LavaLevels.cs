namespace Velorix.Tools;

/// <summary>The levels whose floor is lava.</summary>
/// <remarks>A rider skims a gap of two columns, so one that is to be jumped has three or four.</remarks>
public static class LavaLevels
{
    public static SegmentPlan[] Plans =>
    [
        // Broad causeways, short gaps and long overlaps.
        EventLevels.Lava("QDN FloorIsLava 002", 28, """
            llllllllllllllllllll|~~~llllllllllll~~~~~|~~~~~~llllllllLLLLLL|LLLLLL~(~LLLLLLLLLLL|Lllll~~~~~~~~~~~~lll
            LLLLLLLLLLLLLLLLLLLL|~(~LLLLLLLLLLLLLLLL~|(~LLLLLLLLLLLLLLLL~~|~~~~~~~~~~~~~lllllll|lLLLLLLLLLLLLCCCCLLL
            llllllllllllllllllll|~~~llllllllllll~~~~~|~~llllllll~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~llllllllllllcccclll

            lllllllllllllll~~~ll|llllll~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~llllll|llllllllllllllllllll
            LLLjjLLLLLLLLLL~(~LL|LLLLLLLLLLLLLL~~~~~~|~~~~~~~~~~~~llllllll|LLLLLLLLBBBBBBLLLLLL|LLLLLLllllllllllxxll
            llljjllllllllll~~~~~|~~llllllllLLLLLLLLLL|LLCCCCCCLLLLLLLLllll|llll~~~~~~~~~~llllll|llllllLLLLLLLLLLLLLL

            Run                 |Run                 |LevelEventEnd
            llllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            llLLLLLLLLLLLLLLLLLL|llllllllllllllllllll|....................
            LLllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            """),

        // One lane wide for the most part, with stones that rise and slabs that sink.
        EventLevels.Lava("QDN FloorIsLava 001", 26, """
            llllllllllll~~~~~~~~|~~~~~~~~~~~~~llllllL|LLLLLLLCCCCLLLLLLLL~|(~BBBBBBLLLLLLLL~~~~|~~~~~~~~~~~~~~~~~~~~
            LLLLLLLLLLLLLLLL~(~L|LLLLLLLLLLLLLLLLLLLL|L~~~~~~~~~~~~~~~~~~~|~~~~~~~~llllllLLLLLL|LLlllljjLLLLLLLLLL~(
            llllllllllll~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~lllll|lllllllllllxx~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            ~CCCCLLLLLLLLllllll~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~llllllLLLLL|LLLLLLLLLBBBBLLLLLL~|(~llllkkkkkkkkkkkkkk
            ~~~~~~~~~~~llllllLLL|LLLLLLLllrr~~~~~~lll|lLLLLLLLLllllllwwww~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~llllLLLLLL

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~bbbbllllllllllll
            kkkkkk~~~~~~~~~~~~~~|~~~~~~~~~llllllLLLLL|LLLllZZ~~~~~~~~lllll|lLLLLLLLLllddLLLLLLL|L~(~BBBBLLLLLLLLLLLL
            LLLLLLLLLLCCCCCCLLLL|LL~(~LLLLLLLLLLLL~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~bbbbllllllllllll

            Run                 |LevelEventEnd
            LLLLLLLLLLLLLLLLLLLL|....................
            llllllllllllllllllll|....................
            LLLLLLLLLLLLLLLLLLLL|....................
            """),

        // Stepping stones: longer gaps, and jumps that have to be steered.
        EventLevels.Lava("QDN FloorIsLava 003", 29, """
            llllllll~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~LLL|LLLLLLL~((~BBBBLLLLL|L~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            LLLLLLLLLLLL~((~LLLL|LLLL~(~CCCCLLLL~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~CCCCLLLLLL~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            llllllll~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~LLLLL|LLLjjLLLLLLLL~(~llll

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llLLLLLLLLLLllddLLLL|LLLL~((~CCCCCCLLLL~~
            ~~~~llllLLLLLLLLLLLL|CCBBCCLLLL~((~LLLLLL|rr~~~~~~llllLLLLLLll|llllxx~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~
            kkkkkkkkkkkkkkkkkkkk|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llwwww~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~

            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llLLLLLLLLLLLLCCCCLL
            BBBBBBLLLLllZZ~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~kkkkkkkkkk|kkkkkkkkkk~~~~~~~~~~
            ~~~~~~~~~~~~~~~~~~~~|~~llllllLLLLLLLLGGGG|GGGGGGGGGGGGllllLLLL|LL~((~LLLLLLLLLL~~~~|~~~~~~~~~~~~~~~~~~~~

            Run                 |Run                 |Run                 |Run                 |LevelEventEnd
            LL~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            ~~~~LLLLLLLLjjLLLLLL|LL~((~CCCCBBBB~((~LL|LLLLLLLLLLLLLLLLLLLL|llllllllllllllllllll|....................
            ~~~~~~~~~~~~~~~~~~~~|~~~~~~~~~~~~~~~~~~ll|llllllllllllllllllll|LLLLLLLLLLLLLLLLLLLL|....................
            """),
    ];
}
