namespace Velorix.Tools;

/// <summary>What a scenario's script works with: the player's hands, the phone, and waits that know the menus.</summary>
public sealed partial class RunningGame
{
    /// <summary>Long enough for any menu to have slid or scaled in.</summary>
    private const float EntranceTime = 0.7f;

    private const float LongestWait = 30;

    public RunningGame(HeadlessHost host, VirtualPhone phone)
    {
        Host = host;
        Phone = phone;
        Player = new Driver(Step);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }

    public VirtualPhone Phone { get; }

    public Driver Player { get; }

    public NMenuManager Menus => NMenuManager.Instance;

    /// <summary>The menu in front, once it shows and nothing covers it.</summary>
    public IMenu? FrontMenu => Menus.Exists() && !Menus.IsCovered && Menus.TopMenu is { } top && IsReady(top) ? top : null;

    /// <summary>Waits until a menu of that kind is in front and has made its entrance.</summary>
    public T WaitFor<T>(float limit = LongestWait) where T : IMenu
    {
        Player.WaitUntil(() => FrontMenu is T, limit, typeof(T).Name);
        var menu = (T)FrontMenu!;
        Player.Wait(EntranceTime);
        return menu;
    }

    /// <summary>Waits for the menu that the game starts into: the opening screen for a new player, else the main menu.</summary>
    public void WaitForIdleMenu() => WaitFor<IMenu>();

    /// <summary>Taps each step of a lesson once it can be tapped, after an optional look at it.</summary>
    public void FollowLesson(MenuHighlighter.HighlightSequence lesson, Action<int>? beforeStep = null)
    {
        foreach (var (index, step) in lesson.steps.Index())
        {
            Player.WaitUntil(() => Player.CanTap(step.stepInteract), limit: 15);
            beforeStep?.Invoke(index);
            Player.Tap(step.stepInteract);
        }
    }

    /// <summary>From the main menu's lesson, takes the free outfit as its highlights ask, which leads into a run.</summary>
    public MenuPlay TakeFreeOutfit(Action<int>? beforeStep = null)
    {
        var riders = MenuHighlighter.Instance.mainMenuHighlight.step.stepInteract;
        Player.WaitUntil(() => Player.CanTap(riders));
        Player.Tap(riders);
        FollowLesson(WaitFor<MenuCharacterSelect>().menuReference.outfitUnlockSequence, beforeStep);
        return WaitFor<MenuPlay>();
    }

    /// <summary>Sends the game to the background and brings it back.</summary>
    public void LeaveAndReturn(TimeSpan away = default)
    {
        App.SetFocus(false);
        App.SetPaused(true);
        Host.Calendar.Advance(away);
        App.SetPaused(false);
        App.SetFocus(true);
        Player.Step();
    }

    private static bool IsReady(IMenu menu) => menu switch
    {
        MenuMain2 main => main.IsIdle,
        OpeningMenu { PreloaderShowing: true } => false,
        _ => menu.IsPanelShowing(),
    };

    private void Step()
    {
        Host.Step();
        Stepped?.Invoke();
    }
}
