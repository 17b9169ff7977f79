namespace Velorix.Content;

/// <summary>How one menu is built, and how it behaves on the stack.</summary>
internal sealed record MenuRow
{
    private MenuRow(string name, Func<IMenu> createMenu, Func<IMenuReference>? createView)
    {
        Name = name;
        CreateMenu = createMenu;
        CreateView = createView;
    }

    public string Name { get; }

    public TopBarSelection TopBar { get; init; }

    /// <summary>Whether a menu that wants no counters hides the bar, instead of leaving it to the menu below.</summary>
    public bool HidesTopBar { get; init; } = true;

    public bool PlusButtons { get; init; } = true;

    public bool Banner { get; init; }

    public bool Music { get; init; } = true;

    public bool Muffled { get; init; }

    /// <summary>Menus with 3D models have a canvas of their own, under all the others.</summary>
    public bool ShowsModels { get; init; }

    public bool IsOnDemand => CreateView is not null;

    public string ViewPath => $"menus/{Name}";

    private Func<IMenu> CreateMenu { get; }

    private Func<IMenuReference>? CreateView { get; }

    /// <summary>A menu that is built with the scene. The builder returns it with its panel set, on no node.</summary>
    public static MenuRow InScene<TMenu>(Func<TMenu> build) where TMenu : IMenu => new(typeof(TMenu).Name, build, null);

    /// <summary>A menu whose view is built when first needed. The builder returns the view holder, on its panel.</summary>
    public static MenuRow OnDemand<TMenu>(Func<IMenuReference> buildView) where TMenu : IMenu, new() =>
        OnDemand(() => new TMenu(), buildView);

    /// <summary>An on-demand menu that needs data of its own before its view is there.</summary>
    public static MenuRow OnDemand<TMenu>(Func<TMenu> createMenu, Func<IMenuReference> buildView) where TMenu : IMenu =>
        new(typeof(TMenu).Name, createMenu, buildView);

    public IMenu BuildMenu()
    {
        var menu = CreateMenu();
        menu.isOnDemandMenu = IsOnDemand;
        menu.menuModel = IsOnDemand ? new AssetReference(ViewPath) : null;
        menu.selection = TopBar;
        menu.hideTopBarIfOverlay = HidesTopBar;
        menu.showPlusButtons = PlusButtons;
        menu.showBanner = Banner;
        menu.shouldPlayMusic = Music;
        menu.requiresAudioFilter = Muffled;
        menu.requiresUICameraCanvas = ShowsModels;
        return menu;
    }

    public Node BuildView(int order)
    {
        var view = CreateView!();
        view.menuOrder = order;
        view.usingOverlayCanvas = !ShowsModels;
        view.panel.Active = false;
        return view.Node;
    }
}
