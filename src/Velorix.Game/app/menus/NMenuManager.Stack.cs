namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public void ShowMenu(IMenu _menu, bool _animate)
    {
        lowPassFilter.Enabled = _menu.requiresAudioFilter;
        if (_menu.shouldPlayMusic)
            GameAudioController.ResumeMusic();
        else
            GameAudioController.PauseMusic();
        currentMenu = _menu;
        _menu.Show(_animate);
    }

    public IEnumerator ShowMenuAfterSeconds(IMenu _menu, float _time)
    {
        yield return Wait.Seconds(_time);
        ShowMenu(_menu, _animate: true);
    }

    public void PushMenu(IMenu _menu, bool _animate = true)
    {
        if (TopMenu == _menu)
            return;
        TopMenu?.Hide();
        MenuStack.Push(_menu);
        ShowMenu(_menu, _animate);
    }

    /// <summary>Pushes a popup, leaving the menu below it visible.</summary>
    public void PushMenuNoHide(IMenu _menu)
    {
        if (TopMenu == _menu)
            return;
        MenuStack.Push(_menu);
        ShowMenu(_menu, _animate: true);
    }

    /// <summary>Pushes a menu without hiding or showing anything, and starts loading it if need be.</summary>
    public void StackMenu(IMenu _menu, bool _show)
    {
        MenuStack.Push(_menu);
        Warm(_menu);
        if (_show)
            ShowMenuTopOfStack();
    }

    public void ShowMenuTopOfStack()
    {
        var menu = currentMenu = MenuStack.Peek();
        if (menu.IsLoaded)
        {
            menu.Show(_animate: true);
            return;
        }

        Warm(menu);
        Cover.Show();
        menu.onInitialised += () => Cover.Hide(() => currentMenu?.Show(_animate: true));
    }

    public void PopMenu(bool _showNextMenu = true, bool _animateShow = true)
    {
        HideMenuTopOfStack(_pop: true);
        if (!_showNextMenu)
            return;

        if (TopMenu is { } revealed)
        {
            ShowMenu(revealed, _animateShow);
            return;
        }

        Log.Info("NMenuManager:: PopMenu: No menus left to show, defaulting to the MainMenu");
        DisplayMainMenu();
    }

    /// <summary>Opens another menu in place of the one in front, without showing what lies under it.</summary>
    public void ReplaceTopMenu(Action display)
    {
        PopMenu(_showNextMenu: false);
        display();
    }

    /// <summary>Closes a menu wherever it stands: in front it is popped, and further down it is taken out unseen.</summary>
    public void CloseMenu(IMenu menu)
    {
        if (TopMenu == menu)
        {
            PopMenu();
        }
        else if (MenuStack.Contains(menu))
        {
            var others = MenuStack.Where(other => other != menu).Reverse().ToList();
            MenuStack.Clear();
            others.ForEach(MenuStack.Push);
            menu.Hide();
        }
    }

    public void HideMenuTopOfStack(bool _pop)
    {
        if (MenuStack.Count > 0)
            (_pop ? MenuStack.Pop() : MenuStack.Peek()).Hide();
    }

    public IMenu MenuUnderCurrent() => MenuStack.ElementAt(1);

    public void ClearToMainMenu() => ClearToMainMenu(_showMainMenu: true);

    public void ClearToMainMenu(bool _showMainMenu)
    {
        if (TopMenu == menuMain2)
            return;

        foreach (var menu in MenuStack.ToArray())
            menu.Hide();
        MenuStack.Clear();
        if (_showMainMenu)
            DisplayMainMenu();
        else
            MenuStack.Push(shownMainMenu ? menuMain2 : menuMain);
    }

    public void ResetData()
    {
        shownMainMenu = false;
        MenuStack.Clear();
        currentMenu = null;
    }

    /// <summary>Refreshes the shop or the rider selection when one of them lies under the menu in front.</summary>
    public void CheckShop()
    {
        if (MenuStack.Count < 2)
            return;

        var front = MenuStack.Pop();
        if (TopMenu is MenuShop or MenuCharacterSelect)
            TopMenu.Show(_animate: true);
        currentMenu = front;
        MenuStack.Push(front);
    }

    /// <summary>Pushes an on-demand menu; one that is not loaded yet is loaded, and pushed, behind the cover.</summary>
    public void PushAsyncMenu(IMenu _menu, Action? _onComplete = null, bool _animate = true)
    {
        if (_menu.IsLoaded)
        {
            PushMenu(_menu, _animate);
            _onComplete?.Invoke();
        }
        else
        {
            LoadBehindCover(_menu, TopMenu is { } top ? top.Hide : null, () => PushAsyncMenu(_menu, _onComplete, _animate));
        }
    }

    public void PushAsyncMenuNoHide(IMenu _menu, Action? _onComplete = null)
    {
        if (TopMenu == _menu)
            return;

        if (_menu.IsLoaded)
        {
            PushMenuNoHide(_menu);
            _onComplete?.Invoke();
        }
        else
        {
            LoadBehindCover(_menu, whenCovered: null, () => PushAsyncMenuNoHide(_menu, _onComplete));
        }
    }

    /// <summary>Puts a freshly created view on its canvas, in its drawing order.</summary>
    internal void PlaceView(IMenuReference view)
    {
        var (canvas, sorter) = view.usingOverlayCanvas
            ? (uiOverlayCanvasRect, overlayCanvasSorter)
            : (uiCanvasRect, cameraCanvasSorter);
        canvas.AddChild(view.Node).SiblingIndex = sorter.GetInsertIndex(view.menuOrder);
    }

    /// <summary>Lowers the cover that was raised for a menu whose view did not load, onto whatever can be shown.</summary>
    internal void RecoverFromFailedLoad(IMenu menu) => Cover.Hide(() =>
    {
        while (TopMenu == menu)
            MenuStack.Pop();
        if (TopMenu is { } top)
            ShowMenu(top, _animate: true);
        else
            DisplayMainMenu();
        IMenu.ShowDisplayError();
    });

    private static void LoadBehindCover(IMenu menu, Action? whenCovered, Action whenLoaded)
    {
        if (menu.menuInitStatus == InitialisationStatus.InProgress)
            return;
        Cover.Show(whenCovered);
        menu.InstantiateMenu(() => Cover.Hide(whenLoaded));
    }

    /// <summary>Starts loading menus that the player is likely to need next.</summary>
    private static void Warm(params ReadOnlySpan<IMenu> menus)
    {
        foreach (var menu in menus)
        {
            if (menu is { isOnDemandMenu: true, menuInitStatus: InitialisationStatus.Uninitialised })
                menu.InstantiateMenu(null);
        }
    }
}
