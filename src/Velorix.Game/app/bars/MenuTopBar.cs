namespace Velorix.Game;

/// <summary>The strip of counters over the menus and the run. It follows the saved totals, or their flights.</summary>
public sealed partial class MenuTopBar : Component
{
    private const float CoinFlashScale = 1.25f;

    private static readonly Color green = Color.Hex(0x77DB1F);
    private static readonly Vector2 upOffset = new(0, 180);

    public required TopBarContainer coins;
    public required TopBarContainer gems;
    public required TopBarContainer helmets;
    public required TopBarContainer highscore;
    public required TopBarContainer xpContainer;
    public required Label multipleirText;
    public required Node panel;
    public required RectNode bar;
    public required Node helmet;
    public required Node gradient;
    public required List<Node> plusButtons;

    /// <summary>The menu that was shown last, which gets the clicks.</summary>
    public IMenu? menu;

    private bool interactible = true;

    /// <summary>How far the coin label's flash has faded; 1 when it is at rest.</summary>
    private float coinFlash = 1;

    public static MenuTopBar Instance { get; private set; } = null!;

    public Node GetCoinsContainerTransform => coins.icon;

    public Node GetGemsContainerTransform => gems.icon;

    public Node GetXpContainerTransform => xpContainer.icon;

    /// <summary>During a run the coin counter shows the run's coins and not the balance.</summary>
    private static bool ShowsRunCoins => GameData.GameState == GameState.Playing;

    /// <summary>While coins fly to the counter, their arrivals bring it up to the balance.</summary>
    private static bool CoinsInFlight => RewardBurst.activeCoinBursts > 0;

    private IMenu? ClickTarget => interactible ? menu : null;

    public void SetShouldShow(TopBarSelection _selection, bool _showPlusBtns, bool _hideBarOnOverlayMenus)
    {
        gradient.Active = false;
        if (_selection != TopBarSelection.Nothing && SaveData.CompletedTutorial)
        {
            bar.AnchoredPosition = upOffset;
            panel.Active = true;
            SlideTo(Vector2.Zero);
        }
        else if (panel.Active && _hideBarOnOverlayMenus)
        {
            panel.Active = false;
            return;
        }

        helmet.Active = _selection.HasFlag(TopBarSelection.Helmet);
        xpContainer.parent.Active = _selection.HasFlag(TopBarSelection.Xp);
        gems.parent.Active = _selection.HasFlag(TopBarSelection.Gems);
        if (_selection.HasFlag(TopBarSelection.Coins))
        {
            if (!CoinsInFlight)
                SetCoins(SaveData.Coins, _animate: false);
            coins.parent.Active = true;
        }

        highscore.parent.Active = _selection.HasFlag(TopBarSelection.Highscore);
        foreach (var plus in plusButtons)
            plus.Active = _showPlusBtns;
    }

    public void SetMenu(IMenu _menu) => menu = _menu;

    public void SetCoins(int _amount, bool _animate)
    {
        coins.Amount = _amount;
        if (_animate && !GameData.IsDeviceAPotato)
            coinFlash = 0;
    }

    public void AddCoins(float _amount)
    {
        if (!ShowsRunCoins)
            coins.Amount += _amount;
    }

    public void SetGems(int _amount) => gems.Amount = _amount;

    public void AddGems(float _amount) => gems.Amount += _amount;

    public void SetHelmetAmount(int _helmetAmount) => helmets.Amount = _helmetAmount;

    public void SetXpAmount(int _xpAmount) => xpContainer.Amount = _xpAmount;

    public void SetHighscoreAmount(double _score, float _multipler)
    {
        highscore.Amount = _score;
        multipleirText.Format($"x{_multipler}");
    }

    /// <summary>Shows the saved balances, but for those that a flight is still bringing, and the run's coins.</summary>
    public void SetToCurrentCurrency()
    {
        if (!ShowsRunCoins && !CoinsInFlight)
            coins.Amount = SaveData.Coins;
        if (RewardBurst.activeGemBursts <= 0)
            gems.Amount = SaveData.Gems;
    }

    /// <summary>Pulses the icon of the coin, gem or helmet counter.</summary>
    public void SetTopBarIconSize(TopBarSelection _container)
    {
        var container = _container switch
        {
            TopBarSelection.Coins => coins,
            TopBarSelection.Gems => gems,
            TopBarSelection.Helmet => helmets,
            _ => null,
        };

        if (container is null)
            Log.Info("Nothing");
        else
            container.Pulse();
    }

    public IEnumerator AnimatedHide()
    {
        var hiddenFor = menu;
        SlideTo(upOffset);
        yield return IMenu.TweenPosTimeYield;

        // The next menu may have asked for the bar meanwhile.
        if (menu == hiddenFor || menu is { selection: TopBarSelection.Nothing })
            panel.Active = false;
    }

    public void SetInteractible(bool _interactible) => interactible = _interactible;

    public void SetHolderActive(bool _active) => panel.Active = _active;

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        coins.button?.Clicked += () => ClickTarget?.CurrencyClick(ShopNavigation.Coins);
        gems.button?.Clicked += () => ClickTarget?.CurrencyClick(ShopNavigation.Gems);
        helmets.button?.Clicked += () => ClickTarget?.HelmetClick();
        SaveData.coinsUpdated += OnCoinsUpdated;
        SaveData.gemsUpdated += OnGemsUpdated;
        SaveData.helmetUpdated += SetHelmetAmount;
        SetToCurrentCurrency();
        SetHelmetAmount(SaveData.Helmet);
    }

    // Not a routine, because every coin of a run restarts it.
    protected override void OnFrame()
    {
        if (coinFlash >= 1)
            return;
        coinFlash += Time.Delta;
        coins.text.Color = Color.Blend(green, Color.White, coinFlash);
        coins.text.Node.LocalScale = new Vector3(Maths.Blend(CoinFlashScale, 1, coinFlash));
    }

    private void SlideTo(Vector2 position) =>
        KRIEnumUtility.Instance.TweenPositionAnchored(bar, IMenu.TweenPosTime, position, null);

    // While a flight is under way the events carry the change; otherwise the new total.
    private void OnCoinsUpdated(int value)
    {
        if (ShowsRunCoins)
            return;
        if (CoinsInFlight)
            AddCoins(value);
        else
            SetCoins(value, _animate: false);
    }

    private void OnGemsUpdated(int value)
    {
        if (RewardBurst.activeGemBursts > 0)
            AddGems(value);
        else
            SetGems(value);
    }
}
