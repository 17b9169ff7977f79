namespace Velorix.Tools;

/// <summary>Plays one start of the game at random, while a <see cref="Watchdog"/> looks on.</summary>
public sealed partial class Monkey(RunningGame game, MonkeyDiary diary, int seed)
{
    private const float LongestWayHome = 600;

    /// <summary>How likely it is to sit out a cover rather than act under it.</summary>
    private const float Patience = 0.3f;

    private const int WeakDeviceMegabytes = 1024;

    /// <summary>How likely it is to sit and watch the race lobby, through which a race is only reached by waiting.</summary>
    private const float LobbyPatience = 0.8f;

    private readonly Random dice = new(seed);
    private readonly float runAppeal = seed % 2 == 0 ? 0.5f : 0.02f;

    private Driver Player => game.Player;

    private IMenu? TopMenu => game.Menus.Exists() ? game.Menus.TopMenu : null;

    private bool IsRiding => TopMenu is MenuPlay or MenuLevelEventHUD or MenuRacingPlay && GameData.GameState == GameState.Playing;

    private bool IsHome => game.Menus.Exists() && game.Menus.IsIdleOnMainMenu && !Input.IsCaptured;

    private string MenuStack => game.Menus.Exists() ? string.Join(" > ", game.Menus.MenuStack.Reverse().Select(NameOf)) : "";

    /// <summary>Plays for that long, or until it has quit the game.</summary>
    public void Play(float seconds, bool endsAtHome)
    {
        ChooseDevice();
        game.Stepped += new Watchdog(game).Check;
        game.Stepped += NoteMenu;
        try
        {
            while (Time.RealNow < seconds && !App.QuitRequested)
            {
                if (TopMenu is MenuRacingSearching && dice.Chance(LobbyPatience))
                    Wait(1);
                else if (TopMenu is MenuRacingUsername naming && dice.Chance(LobbyPatience))
                    NameForRace(naming);
                else
                    dice.Pick(Whims, whim => IsRiding ? whim.Riding : whim.InMenus).Act(this);
                if (dice.Chance(Patience))
                    Player.StepUntil(() => !game.Menus.Exists() || !game.Menus.IsCovered, seconds: 2);
            }

            if (endsAtHome)
                RestAtHome();
        }
        catch
        {
            Note($"The screen shows: {string.Join(" | ", Player.VisibleTexts)}");
            throw;
        }
    }

    /// <summary>Goes home, and stays for long enough that the watchdog sees whatever has been left over.</summary>
    public void RestAtHome()
    {
        GoHome();
        Wait(Watchdog.SettlingTime + 1);
    }

    /// <summary>Makes for the main menu as a lost player would: the back key, any button, and no more steering.</summary>
    public void GoHome()
    {
        Note("go home");
        var deadline = Time.RealNow + LongestWayHome;
        while (!IsHome && !App.QuitRequested)
        {
            if (Time.RealNow > deadline)
                throw new DriverException("The main menu cannot be reached.");

            // In a run and its pause the back key only leads from the one to the other.
            if (IsRiding && !SaveData.CompletedTutorial)
                Ride(seconds: 5);
            else if (dice.Chance(IsRiding || TopMenu is MenuPause ? 0.15f : 0.6f))
                Back();
            else if (!IsRiding || dice.Chance(0.2f))
                TapControl();

            Player.StepUntil(() => IsHome, seconds: 0.6f);
        }
    }

    /// <summary>Types a name, if the field has the keyboard, and confirms it, as a player who wants to race does.</summary>
    private void NameForRace(MenuRacingUsername naming)
    {
        TypeText();
        TapControl(control => control == naming.menuReference.confirmButton);
        Player.StepUntil(KRMsgBox.IsShowingDialog, seconds: 1);
        if (KRMsgBox.IsShowingDialog())
            TapControl(control => control == KRMsgBox.Instance.buttonYes);
    }

    private static string NameOf(IMenu menu) => menu.GetType().Name;

    private void ChooseDevice()
    {
        // Maxing the awards, as a developer option and a windfall do, reports each that has no tier left.
        ErrorWatch.Excuse = entry => FaultSwitches.Explains(entry) || entry.Message.StartsWith("Max award set FAILURE");
        game.Phone.Faults.RandomRate = dice.Pick([0, 0.1f, 0.1f, 0.4f]);
        game.Host.FrameTime = dice.Pick<float?>([null, null, 1 / 30f, 1 / 20f]);
        if (dice.Chance(0.15f))
            Platform.Facts.MemoryMegabytes = WeakDeviceMegabytes;
        Note($"failures {game.Phone.Faults.RandomRate}, frame time {game.Host.FrameTime}, {Platform.Facts.MemoryMegabytes} MB");
    }

    private void Note(string action) =>
        diary.Actions.Add($"{Time.RealNow,7:0.00} s {GameData.GameState,-8} [{MenuStack}] {action}");

    private void NoteMenu()
    {
        // A mini-game's scene has panels of its own and no menus; the scene itself is what was reached.
        if (Scenes.Current is { Length: > 0 } scene and not (SceneNames.Main or SceneNames.Preloader))
            diary.MenusReached.Add(scene);
        if (TopMenu is { } top && top.IsPanelShowing() && diary.MenusReached.Add(NameOf(top)))
            diary.MenusInScene.UnionWith(Stage.FindAll<IMenu>().Select(NameOf));
    }
}
