/*
 * Keeps a table of rules, each a condition that must not hold for longer than its patience, and
 * measures how long each has held without a break. Monkey subscribes Check to the game's steps, so
 * a broken rule surfaces as an exception out of whatever the monkey was doing. The conditions read
 * the live game through properties and fields, and so follow a change of menu manager. The balance
 * rules are the exception: they fix their floor when the watchdog is built.
 */
namespace Velorix.Tools;

/// <summary>Looks at the game after every frame, and fails on what must never be, or never last.</summary>
public sealed class Watchdog
{
    /// <summary>The seconds after which nothing from other screens may be left on the main menu.</summary>
    public const float SettlingTime = 4;

    private const int MostMenus = 16;

    private readonly RunningGame game;
    private readonly (string Fault, float Patience, Func<bool> Holds)[] rules;
    /// <summary>
    /// Runs parallel to rules: the seconds for which the rule at the same index has held so far.
    /// </summary>
    private readonly float[] heldFor;
    private NMenuManager? menusOwner;
    private List<IMenu> menus = [];

    public Watchdog(RunningGame game)
    {
        this.game = game;
        // Order matters only when several rules run out in the same frame, as the first of them is
        // the one reported.
        rules =
        [
            NotOverdrawn("coins", () => SaveData.Coins),
            NotOverdrawn("gems", () => SaveData.Gems),
            NotOverdrawn("helmets", () => SaveData.Helmet),
            NotOverdrawn("bonus blasts", () => SaveData.DeathRocket),
            NotOverdrawn("super boosts", () => SaveData.SuperBoost),
            ("The rider is nowhere", 0,
                () => GamePlayer.Instance.playerTransform is { } rider && !float.IsFinite(rider.Position.Length())),
            ("The run's fade is stuck", 10, () => Menus.runStartFade.Node.Active),
            ("The cover is stuck", 20, () => MenuTransitionPanel.Instance.IsPanelShowing()),
            ("A menu's exit does not end", 15, () => Menus.exitBlocker.Active),
            ("The advert blocker is stuck", 20, () => CrossSceneObjects.Instance.advertBlocker.Active),
            ("The change of mode is stuck", 10, () => GameModeManager.isSwitchingModes),
            ("Touches are switched off", 20, () => !PointerDispatcher.IsOn),
            ("Time stays slowed in a run", 30, () => Time.Scale != 1 && IsRunning),
            ("Time stays slowed after a run", 5, () => Time.Scale != 1 && !Menus.MenuStack.Any(IsDisplay)),
            ("The run goes on behind a menu", 3, () => IsRunning && !IsDisplay(Menus.TopMenu)),
            ("The run stands still", 15, () => !IsRunning && IsDisplay(Menus.TopMenu) && !Menus.menuPlay.BoostWindowsOpen()),
            ("The menu in front does not show", 12, () => Menus.TopMenu?.IsPanelShowing() != true && !IsPresenting),
            ("A closed menu still shows", 3,
                () => menus.Exists(menu => menu.IsPanelShowing() && !Menus.MenuStack.Contains(menu))),
            ("The main menu shows under a run", 3, () => IsRunning && Menus.menuMain2.IsPanelShowing()),
            ("Menus pile up", 0, () => Menus.MenuStack.Count(menu => menu is not MenuMysteryCard) > MostMenus),
            AtHome("other menus lie under it", () => Menus.MenuStack.Any(menu => menu is not OpeningMenu)),
            AtHome("a run is still held",
                () => GameData.IsPaused || GameData.GameState is GameState.Pause or GameState.MenuRevive),
            AtHome("a video is still awaited", () => GameData.WatchingVid),
            AtHome("the mode is the level event's", () => GameModeManager.CurrentModeType == GameMode.LevelEvent),
            AtHome("the mode is racing's", () => GameModeManager.CurrentModeType == GameMode.Racing),
            AtHome("a boost of a race stays bought", () => GameData.startRaceWithNitro || GameData.startRaceModeWithShield),
            AtHome("the rider is missing", () => !Menus.menuMain2.finishedCreatingCharacter),
            AtHome("no run can be started", () => !Menus.menuMain2.tapToPlay.Interactable),
            AtHome("the music is muffled or held",
                () => Menus.lowPassFilter.Enabled || GameAudioController.Instance.mainAudioSource.Mute),
            AtHome("a sound of the run goes on", HearsALoop),
            AtHome("the top bar is missing", () => !TopBar.panel.Active),
            AtHome("the counters are wrong", () => (TopBar.coins.Amount, TopBar.gems.Amount) != (SaveData.Coins, SaveData.Gems)),
        ];
        heldFor = new float[rules.Length];
    }

    private NMenuManager Menus => game.Menus;

    private string ShowingMenus =>
        string.Join(", ", menus.Where(menu => menu.IsPanelShowing()).Select(menu => menu.GetType().Name));

    private static MenuTopBar TopBar => MenuTopBar.Instance;

    /// <summary>
    /// Excuses a menu in front that does not show, as a dialog or the gift box may be up instead.
    /// </summary>
    private static bool IsPresenting => KRMsgBox.IsShowingDialog() || VideoFreeRewardDecider.Instance.giftBoxPanel.Active;

    private static bool IsRunning => GameData.GameState == GameState.Playing && !GameData.IsPaused;

    public void Check()
    {
        // Logged errors come first, so they are raised even in frames that the next line skips.
        ErrorWatch.ThrowIfAny();
        // Skipped frames leave the timers as they are: a fault that held for 8 s before an advert
        // goes on from 8 s after it.
        if (!Menus.Exists() || game.Phone.Adverts.Showing is not null)
            return;
        // The search of the stage is made once for each menu manager, not every frame; the rule on
        // closed menus reads the field, so it sees the new list.
        if (menusOwner != Menus)
            (menusOwner, menus) = (Menus, Stage.FindAll<IMenu>());

        for (var i = 0; i < rules.Length; i++)
        {
            // One frame in which the condition is false starts the count again. With a patience of
            // 0 a rule fails in the first frame it holds, unless that frame has no length, since 0
            // is not above 0.
            heldFor[i] = rules[i].Holds() ? heldFor[i] + Time.RealDelta : 0;
            if (heldFor[i] > rules[i].Patience)
                throw new DriverException($"{rules[i].Fault} ({heldFor[i]:0.0} s). Showing: {ShowingMenus}");
        }
    }

    /// <summary>
    /// False for null, so an empty stack counts as no display.
    /// </summary>
    private static bool IsDisplay(IMenu? menu) => menu is MenuPlay or MenuLevelEventHUD or MenuRacingPlay;

    /// <summary>
    /// Looped sounds count only while audible, and the main source is left out because it has a
    /// rule of its own.
    /// </summary>
    private static bool HearsALoop() => AudioManager.Instance.Node.GetAllBelow<SoundSource>()
        .Exists(source => source is { IsPlaying: true, Loop: true, Volume: > 0 }
            && source != GameAudioController.Instance.mainAudioSource);

    // A damaged save may bring a debt along, but play must never add to one.
    private static (string, float, Func<bool>) NotOverdrawn(string name, Func<int> balance)
    {
        // A balance of 300 gives a floor of 0; one of -50 gives -50, so staying there passes and
        // -51 fails. The floor does not rise if the debt is later paid off.
        var floor = Math.Min(balance(), 0);
        return ($"The {name} are overdrawn", 0, () => balance() < floor);
    }

    /// <summary>
    /// Leaving the idle main menu makes the condition false and so resets the count; the fault must
    /// last through one unbroken stay, which is why the monkey's rest at home waits a second longer
    /// than SettlingTime.
    /// </summary>
    private (string, float, Func<bool>) AtHome(string fault, Func<bool> holds) =>
        ($"On the main menu {fault}", SettlingTime, () => Menus.IsIdleOnMainMenu && holds());
}
