namespace Velorix.Tools;

/// <summary>A player who knows nothing of the game, and with a finger does whatever the screen asks for.</summary>
public sealed class Newcomer(RunningGame game, string rider = "Max")
{
    /// <summary>After this long in a run it lets go of the handlebars, and so crashes.</summary>
    private const float RidingTime = 12;

    private const float ReadingTime = 1.2f;

    /// <summary>Longer than any count-up, offer or unsteered ride: a player who waits so long is stranded.</summary>
    private const float Patience = 120;

    /// <summary>What it taps on a screen that has no lesson, in order of preference.</summary>
    private static readonly string[] WaysOn =
        ["Get", "OK", "Go!", "Claim All", "Claim", "Collect", "Continue", "No Thanks", "Done"];

    private readonly RiderBot bot = new() { Perform = game.Player.Swipe };

    /// <summary>Whether it stands on the full main menu, with the lessons and a first ordinary run behind it.</summary>
    public bool IsSettledIn => game.FrontMenu is MenuMain2 && SaveData.CompletedOnboarding && DailyLoginCalendar.ClaimedToday;

    private Driver Player => game.Player;

    /// <summary>Plays until it has settled in, naming each screen or lesson before it acts on it.</summary>
    public IEnumerable<string> Play()
    {
        var (last, since) = ("", Time.RealNow);
        while (!IsSettledIn)
        {
            if (Look() is { } stop && stop != last)
            {
                Player.Wait(ReadingTime);
                if (Look() != stop)
                    continue;
                (last, since) = (stop, Time.RealNow);
                yield return stop;
            }

            if (Time.RealNow - since > Patience)
                throw new DriverException($"Stranded after \"{last}\", seeing: {string.Join(" | ", Player.VisibleTexts)}");
            Act();
        }
    }

    private string? Look()
    {
        if (game.Phone.Adverts.Showing is not null)
            return "Advert";
        if (KRConsentManagement.ConsentFormShowing)
            return "Consent";
        if (Lesson() is { } lesson)
            return lesson.RectNode.Parent?.Find("Bubble")?.GetBelow<Label>()?.Text;
        return game.FrontMenu?.GetType().Name;
    }

    private void Act()
    {
        if (game.Phone.Adverts.Showing is not null)
            Player.TapAt(Screen.Size / 2);
        else if (KRConsentManagement.ConsentFormShowing)
            TapFirst("Give consent");
        else if (Lesson() is { } lesson)
            Player.Tap(lesson);
        else if (game.FrontMenu is MenuPlay)
            Ride();
        else if (game.FrontMenu is { } menu)
            GoOnFrom(menu);
        Player.Step();
    }

    private void Ride()
    {
        if (!SaveData.CompletedTutorial || GameData.timeRunningThisRun < RidingTime)
            bot.Think();
    }

    private void GoOnFrom(IMenu menu)
    {
        var tapped = menu switch
        {
            MenuMain => TapFirst(rider),
            MenuMain2 => TapFirst("Play"),
            MenuResurrection => false,
            MenuLevelEventPopup => TapFirst("Close"),
            _ when !SaveData.CompletedOnboarding && menu is not MenuHighScore => false,
            _ => TapFirst([.. WaysOn, "Close"]),
        };
        Player.Wait(tapped ? ReadingTime / 2 : ReadingTime / 4);
    }

    private Button? Lesson() => Tappable(button => button.Node.Parent?.Name == "Lesson");

    private bool TapFirst(params string[] names)
    {
        var target = names.Select(name => Tappable(button => button.Node.Name == name)).OfType<Button>().FirstOrDefault();
        if (target is not null)
            Player.Tap(target);
        return target is not null;
    }

    private Button? Tappable(Func<Button, bool> matches) => Canvas.Running.ToArray()
        .SelectMany(canvas => canvas.Node.GetAllBelow<Button>(activeOnly: true))
        .FirstOrDefault(button => button.Interactable && matches(button) && Player.CanTap(button));
}
