namespace Velorix.Game;

/// <summary>The built-in lists of the <see cref="ProfanityFilter"/>.</summary>
internal static class ProfanityDefaults
{
    /// <summary>Offensive wherever they stand, except inside one of the <see cref="falsePositives"/>.</summary>
    public static readonly string[] wordList =
    [
        "anal", "anus", "arse", "ass", "ballsack", "bastard", "bellend", "bitch", "biatch", "blowjob", "bollock", "boner",
        "boob", "bugger", "bukkake", "buttplug", "chink", "clit", "cock", "coon", "crap", "cum", "cunt", "dick", "dildo",
        "douche", "dyke", "ejaculat", "erection", "fag", "fanny", "fellatio", "fck", "fuck", "fuk", "gook", "handjob",
        "hitler", "homo", "hooker", "horny", "incest", "jerkoff", "jizz", "kike", "kkk", "knobhead", "labia", "masturbat",
        "milf", "minge", "molest", "nazi", "nigga", "nigger", "nude", "orgasm", "orgy", "paedo", "pedo", "penis", "piss",
        "porn", "prick", "pube", "pussy", "rape", "rapist", "retard", "rimjob", "scrotum", "semen", "sex", "shit", "slut",
        "smegma", "tits", "tosser", "twat", "vagina", "wank", "whore",
    ];

    /// <summary>Harmless words and stems that contain a listed word.</summary>
    public static readonly string[] falsePositives =
    [
        "analog", "analy", "canal", "banal", "manus", "uranus", "janus", "arsenal", "coarse", "hoarse", "parse", "assassin",
        "assault", "assist", "asset", "ambassador", "bass", "brass", "cass", "class", "compass", "embassy", "glass", "grass",
        "hass", "lass", "mass", "pass", "sass", "vass", "cockatoo", "cockpit", "hancock", "hitchcock", "peacock", "raccoon",
        "tycoon", "cocoon", "scrap", "circum", "cucumber", "document", "cumul", "dickens", "dickinson", "homogen", "thorny",
        "torpedo", "speedo", "prickl", "drape", "grape", "trapeze", "therapist", "basement", "essex", "sussex", "sextant",
        "scunthorpe", "saltwater", "swank",
    ];

    /// <summary>Always offensive, though a harmless word would hide them.</summary>
    public static readonly string[] falseNegatives = ["asshole", "dumbass", "gangrape"];

    /// <summary>Applied in this order.</summary>
    public static readonly (string From, string To)[] characterReplacements =
    [
        ("()", "o"), ("0", "o"), ("1", "i"), ("3", "e"), ("4", "a"), ("5", "s"), ("7", "l"),
        ("$", "s"), ("!", "i"), ("+", "t"), ("#", "h"), ("@", "a"), ("<", "c"),
        .. "-_|.,()>\"`~*&%?".Select(sign => ($"{sign}", " ")),
    ];
}
