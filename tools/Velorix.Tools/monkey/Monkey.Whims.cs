namespace Velorix.Tools;

// What the monkey may do next.
public sealed partial class Monkey
{
    private const int MostFramesBetweenClicks = 14;
    private const int MostBrowsingSteps = 40;

    private static readonly Gesture[] Gestures = [.. Enum.GetValues<Gesture>().Where(gesture => gesture != Gesture.None)];

    /// <summary>Each with its weight among the menus and during a run.</summary>
    private static readonly (float InMenus, float Riding, Action<Monkey> Act)[] Whims =
    [
        (50, 8, monkey => monkey.TapControl()),
        (5, 0, monkey => monkey.Browse()),
        (8, 2, monkey => monkey.DoubleClick()),
        (4, 2, monkey => monkey.TapAnywhere()),
        (5, 2, monkey => monkey.Drag()),
        (2, 0, monkey => monkey.Hold()),
        (8, 0, monkey => monkey.TurnWheel()),
        (1, 8, monkey => monkey.Swipe()),
        (2, 20, monkey => monkey.Key()),
        (0, 2, monkey => monkey.Lean()),
        (7, 2, monkey => monkey.Back()),
        (50, 30, monkey => monkey.Wait(monkey.dice.Between(0, 0.8f))),
        (2, 6, monkey => monkey.Wait(monkey.dice.Between(1, 6))),
        (0, 3, monkey => monkey.Ride(monkey.dice.Between(3, 40))),
        (2.5f, 1.5f, monkey => monkey.LeaveAndReturn()),
        (0.4f, 0.3f, monkey => monkey.JumpClock()),
        (0.3f, 0.1f, monkey => monkey.ChangeConnection()),
        (4, 0, monkey => monkey.SkipAhead()),
        (0.6f, 0.5f, monkey => monkey.RestAtHome()),
        (6, 0, monkey => monkey.TypeText()),
    ];

    /// <summary>What a player may type into a field: nothing much, a long name, quotes, signs and a paste of emoji.</summary>
    private static readonly string[] Typings = ["a", "Rider", "\"Speedy\" O'Neil", "Zo\u00eb <b>", "20 characters long!!", "\ud83d\ude80\ud83c\udfc1"];

    // A button that changes its caption is a new one to the monkey, unless it is a counter.
    private static string NameOf(Control control) => control.Node.GetAbove<MenuTopBar>() is null
        ? $"{control.Node.Path} {control.Node.GetBelow<Label>(activeOnly: true)?.Text}"
        : control.Node.Path;

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    // Controls that were seldom tapped are preferred, which leads into every corner; runs take long, so some starts shun them.
    private float AppealOf(Control control)
    {
        // The events hub's play button leads into a mini-game, which is short and left by its home button.
        var startsRun = (control.Node.Name is "Play" && TopMenu is not MenuEventsHub) || (TopMenu is MenuMain2 main && control == main.tapToPlay);
        return (startsRun ? runAppeal : 1) / (1 + diary.Taps.GetValueOrDefault(NameOf(control)));
    }

    private Vector2? TapControl(Func<Control, bool>? isWanted = null)
    {
        var reachable = Player.ReachableControls().FindAll(target => isWanted?.Invoke(target.Control) != false);
        if (reachable.Count == 0)
        {
            Player.Step();
            return null;
        }

        var (control, point) = dice.Pick(reachable, target => AppealOf(target.Control));
        var name = NameOf(control);
        diary.Taps[name] = diary.Taps.GetValueOrDefault(name) + 1;
        Note($"tap {name}");
        Player.TapAt(point);
        return point;
    }

    /// <summary>Stays with one screen for a while, as it takes to pick something from a list and then buy it.</summary>
    private void Browse()
    {
        var menu = TopMenu;
        for (var steps = dice.Next(MostBrowsingSteps); steps > 0 && TopMenu == menu; steps--)
        {
            if (dice.Chance(0.2f))
                TurnWheel();
            else if (TapControl(control => control.Node.Path.Contains("/Content/")) is null)
                return;
            Wait(dice.Between(0, 0.5f));
        }
    }

    private void DoubleClick()
    {
        if (TapControl() is not { } point)
            return;
        Player.Step(dice.Next(MostFramesBetweenClicks));
        TapAt(point);
    }

    private void TapAnywhere() => TapAt(AnyPoint());

    private void TapAt(Vector2 point)
    {
        Note($"tap at {point:0} on {PointerDispatcher.HitTest(point)?.Node.Path ?? "nothing"}");
        Player.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from:0} to {to:0}");
        Player.Drag(from, to, frames: dice.Next(1, 20));
    }

    // A long press: in the hill jump, it is what rides down the slope.
    private void Hold()
    {
        var (point, seconds) = (AnyPoint(), dice.Between(0.5f, 8));
        Note($"hold at {point:0} for {seconds:0.0} s on {PointerDispatcher.HitTest(point)?.Node.Path ?? "nothing"}");
        InputFeed.PointerDown(point);
        Player.Wait(seconds);
        InputFeed.PointerUp(point);
        Player.Step();
    }

    private void TurnWheel()
    {
        var notches = dice.Next(-12, 7);
        Note($"turn the wheel by {notches}");
        InputFeed.PointerMove(Player.ReachableControls() is { Count: > 0 } reachable ? dice.Pick(reachable).Point : AnyPoint());
        InputFeed.TurnWheel(notches);
        Player.Step();
    }

    private void Swipe()
    {
        var gesture = dice.Pick(Gestures);
        Note($"finger {gesture}");
        Player.Swipe(gesture);
    }

    private void Key()
    {
        var gesture = dice.Pick(Gestures);
        Note($"key {gesture}");
        Player.Key(gesture);
    }

    /// <summary>Types into the field that has the keyboard, if one has it, or pastes; sometimes rubs a little out first.</summary>
    private void TypeText()
    {
        if (!Input.WantsText)
        {
            Player.Step();
            return;
        }

        var text = dice.Pick(Typings);
        Note($"type {text}");
        if (dice.Chance(0.3f))
            InputFeed.Type(new string(Input.Backspace, dice.Next(1, 6)));
        if (dice.Chance(0.2f))
            InputFeed.Paste(text);
        else
            InputFeed.Type(text);
        Player.Step();
    }

    private void Lean()
    {
        InputFeed.Lean = dice.Next(-1, 2);
        Note($"lean {InputFeed.Lean}");
    }

    private void Back()
    {
        Note("back");
        Player.Back();
    }

    private void Wait(float seconds) => Player.Wait(seconds);

    private void Ride(float seconds)
    {
        Note($"the bot rides for {seconds:0} s");
        InputFeed.Lean = 0;
        var bot = new RiderBot(RideGoals.Collect);
        game.Stepped += bot.Think;
        Player.StepUntil(() => !IsRiding, seconds);
        game.Stepped -= bot.Think;
    }

    // As the window does it, with one frame of no length.
    private void LeaveAndReturn()
    {
        Note("leave and return");
        InputFeed.ReleaseAll();
        App.SetFocus(false);
        FrameLoop.Step(0);
        game.LeaveAndReturn(TimeSpan.FromSeconds(dice.Between(0, 600)));
    }

    private void JumpClock()
    {
        var time = ClockJumps.From(Clock.Now, dice);
        Note($"set the clock to {time}");
        game.SetClock(time);
    }

    private void ChangeConnection()
    {
        Platform.Facts.IsOnline = dice.Chance(0.7f);
        Note(Platform.Facts.IsOnline ? "go online" : "go offline");
    }

    /// <summary>Stands in for the days of play that lie between a save and some of the screens.</summary>
    private void SkipAhead()
    {
        if (!IsHome || !SaveData.CompletedOnboarding)
            return;
        var (name, grant) = dice.Pick(Windfalls.All);
        Note($"skip ahead to {name}");
        grant(dice);
    }
}
