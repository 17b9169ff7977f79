namespace Velorix.Tools;

public sealed partial class RunningGame
{
    /// <summary>Starts an endless run, and waits until the fade has lifted from its display.</summary>
    public MenuPlay StartRun()
    {
        Menus.PlayGame();
        Player.WaitUntil(() => FrontMenu is MenuPlay, LongestWait, "the run");
        return Menus.menuPlay;
    }

    /// <summary>Taps the main menu's play button, and waits for the run's display.</summary>
    public MenuPlay TapToPlay()
    {
        Player.Tap(WaitFor<MenuMain2>().tapToPlay);
        return WaitFor<MenuPlay>();
    }

    /// <summary>Starts a level of the level event from whatever menu shows, and waits for its display.</summary>
    public void StartLevel(int index)
    {
        if (GameModeManager.CurrentModeType != GameMode.LevelEvent)
        {
            GameModeManager.Instance.SwitchModes(GameMode.LevelEvent);
            WaitFor<MenuLevelEventLevelSelect>();
        }

        while (Menus.MenuStack.Count > 1)
            Menus.PopMenu(_showNextMenu: false, _animateShow: false);
        Menus.HideMenuTopOfStack(_pop: false);
        LevelEventMode.Instance.SetLevelInfo(index);
        Menus.PlayGame();
        Player.WaitUntil(() => Menus.TopMenu is MenuLevelEventHUD, LongestWait, "the level");
    }

    /// <summary>Has the bot ride until a condition holds.</summary>
    public void RideUntil(Func<bool> condition, float limit = LongestWait, RideGoals? goals = null) =>
        RideUntil(condition, limit, new RiderBot(goals ?? RideGoals.Survive));

    /// <summary>Has a bot of a kind ride until a condition holds.</summary>
    public void RideUntil(Func<bool> condition, float limit, RiderBot bot)
    {
        Stepped += bot.Think;
        Player.WaitUntil(condition, limit);
        Stepped -= bot.Think;
    }

    /// <summary>Has the bot ride on for a while.</summary>
    public void RideFor(float seconds)
    {
        var end = Time.RealNow + seconds;
        RideUntil(() => Time.RealNow >= end);
    }

    /// <summary>Crashes the rider, as into a wall, once a revive no longer protects it.</summary>
    public void Crash()
    {
        Player.WaitUntil(() => !GameData.IsResurrectionActive);
        GamePlayer.Instance.KillPlayer(_forceDeath: false, _hitObject: null, _instantKill: true);
    }

    /// <summary>Stops steering, as a player who lets go, until the track brings the rider down.</summary>
    public void LetGo() =>
        Player.WaitUntil(() => GamePlayer.GamePlayerPlayerState == PlayerState.Dead, LongestWait * 2, "a crash");
}
