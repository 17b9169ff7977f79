/*
 * Gives screens and popups their shared life cycle: getting a view, showing and hiding its panel,
 * and setting up the top bar, banner and canvas camera to suit. A scene menu already has its
 * panel. An on-demand menu gets one through InstantiateMenu, which ends in AdoptView or
 * OnViewFailed, and must have it before Show. menuInitStatus, baseMenuReference and panel record
 * how far that has come. Subclasses override the virtual steps, while NMenuManager keeps the stack
 * of menus.
 */
namespace Velorix.Game;

/// <summary>The base of every screen and popup. It sits on a node that stays active; only its panel is ever hidden.</summary>
public abstract class IMenu : Component
{
    public const string ErrorTitle = "An Error Ocurred";

    public static readonly Vector3 rightOffset = new(180, 0, 0);
    public static readonly Vector3 leftOffset = new(-180, 0, 0);
    public static readonly Vector3 upOffset = new(0, 200, 0);
    public static readonly Vector3 downOffset = new(0, -200, 0);

    /// <summary>
    /// Short rather than zero, so that low-end devices run the same tweens but see them end almost
    /// at once.
    /// </summary>
    private const float LowEndTweenTime = 0.01f;

    public bool isOnDemandMenu;
    public bool canBackButton = true;
    public bool hideTopBarIfOverlay = true;
    public bool showBanner;
    public bool showPlusButtons = true;
    public bool shouldPlayMusic = true;
    public bool requiresAudioFilter;
    public bool requiresUICameraCanvas;
    /// <summary>
    /// Counts only for on-demand menus; IsLoaded ignores it for the others.
    /// </summary>
    public InitialisationStatus menuInitStatus;
    public TopBarSelection selection;
    public AssetReference? menuModel;
    /// <summary>
    /// Stays null until a view is adopted. Once set, it stops InstantiateMenu from loading another.
    /// </summary>
    public IMenuReference? baseMenuReference;

    /// <summary>Set by the scene, or for an on-demand menu when its view has loaded.</summary>
    public RectNode? panel;

    public RectNode? adHolder;
    public Action? onInitialised;

    protected MenuTopBar? topBar;

    public static float TweenPosTime => GameData.IsDeviceAPotato ? LowEndTweenTime : 0.2f;

    public static float TweenScaleTime => GameData.IsDeviceAPotato ? LowEndTweenTime : 0.35f;

    /// <summary>
    /// Matches TweenPosTime, for routines that wait while a panel slides. On a low-end device the
    /// full and the half wait are the same.
    /// </summary>
    public static Wait TweenPosTimeYield =>
        GameData.IsDeviceAPotato ? GameConstants.waitforPotatoSecond : GameConstants.waitZeroPointTwoSeconds;

    public static Wait TweenPosTimeYieldHalf =>
        GameData.IsDeviceAPotato ? GameConstants.waitforPotatoSecond : GameConstants.waitZeroPointOneSeconds;

    /// <summary>Whether the menu has its widgets, as one that is part of the scene always does.</summary>
    public bool IsLoaded => !isOnDemandMenu || menuInitStatus == InitialisationStatus.Initialised;

    protected static bool InOnboardingMode => GameModeManager.CurrentModeType == GameMode.OnboardingBase;

    protected static NMenuManager Menus => NMenuManager.Instance;

    /// <summary>
    /// An override must call the base, or topBar stays null and the menu never shows or hides the
    /// top bar.
    /// </summary>
    public virtual void OnCreate() => topBar = MenuTopBar.Instance;

    /// <summary>Called once, when an on-demand menu's view has been created: the place to wire its buttons.</summary>
    public virtual void InitialiseMenu()
    {
    }

    public virtual void Show(bool _animate)
    {
        // Without a panel there is nothing to show, so the player gets an error and returns to the
        // main menu before the top bar, banner or camera is touched.
        if (!panel.Exists())
        {
            ShowDisplayError();
            NMenuManager.Instance.ClearToMainMenu();
            return;
        }

        panel.Active = true;
        ShowTopBar(hideTopBarIfOverlay);
        CheckShowBanner();
        // Written on every Show, in both directions, so the setting of the menu before does not
        // linger.
        NMenuManager.Instance.uiCanvasCamera.Active = requiresUICameraCanvas;
        if (!GameConstants.IsEditor)
            SetCrashReportKeys();
    }

    public virtual void Hide()
    {
        // A block on the back button lasts for one showing only; a menu that needs it must set it
        // again each time.
        canBackButton = true;
        if (IsLoaded && panel.Exists())
            panel.Active = false;
    }

    /// <summary>Every frame, on the current menu only.</summary>
    public virtual void OnUpdate()
    {
    }

    /// <summary>On the current menu only.</summary>
    public virtual void OnFocus(bool _focus)
    {
    }

    public virtual void StartCameraTransition()
    {
    }

    /// <summary>
    /// Passes true whatever hideTopBarIfOverlay says, unlike Show.
    /// </summary>
    public virtual void ReShowTopBar() => ShowTopBar(hideIfOverlay: true);

    /// <summary>A counter without its plus leads nowhere: no shop may open over a run, a timed offer or its own popups.</summary>
    public virtual void CurrencyClick(ShopNavigation _navigation)
    {
        if (showPlusButtons && !InOnboardingMode)
            NMenuManager.Instance.DisplayShopMenu(_navigation);
    }

    public virtual void HelmetClick()
    {
        if (!InOnboardingMode)
            NMenuManager.Instance.DisplayHelmetPopup();
    }

    public virtual void OnBackButtonPressed()
    {
        if (canBackButton)
            NMenuManager.Instance.PopMenu();
    }

    public void InstantiateMenu(Action? _onCreated)
    {
        onInitialised = _onCreated;
        // A menu that has its view, or has no model to load, is ready now, so the callback runs
        // before this method returns.
        if (baseMenuReference is not null || menuModel is null)
        {
            onInitialised?.Invoke();
            return;
        }

        // Set before the request, because CreateAsset calls AdoptView at once if the asset is
        // already loaded. Set afterwards, it would overwrite Initialised and IsLoaded would stay
        // false.
        menuInitStatus = InitialisationStatus.InProgress;
        AssetReferenceManager.Instance.CreateAsset(menuModel, AdoptView, OnViewFailed);
    }

    public bool IsPanelShowing() => IsLoaded && panel.Exists() && panel.Active;

    public void CheckShowBanner()
    {
        if (showBanner)
            KRAdMobManager.Banner.Show();
        else
            KRAdMobManager.Banner.Hide();
    }

    public void AnimateHideTopBar()
    {
        if (topBar.Exists())
            StartRoutine(topBar.AnimatedHide());
    }

    public float GetBannerHeight() => KRAdMobManager.Banner.GetNonPaddedHeight(NMenuManager.Instance.uiCanvasRect.Rect);

    internal static void ShowDisplayError() =>
        KRMsgBox.Show(ErrorTitle, "Something went wrong when displaying the next menu, please try again later");

    /// <summary>
    /// Sealed so that subclasses extend OnCreate instead.
    /// </summary>
    protected sealed override void OnCreated() => OnCreate();

    /// <summary>Starts the menu's way out. No menu takes input meanwhile, so its last step finds the stack as it was.</summary>
    protected void StartExit(IEnumerator steps) => NMenuManager.Instance.HoldInputDuring(StartRoutine(steps));

    /// <summary>
    /// Refreshed on each Show outside the editor, so a crash report carries the connection state
    /// from when a menu was last shown.
    /// </summary>
    private static void SetCrashReportKeys()
    {
        KRFirebaseManager.Crashlytics.SetCustomKey("EU", GDPRConsent.IsInEU ? "TRUE" : "FALSE");
        KRFirebaseManager.Crashlytics.SetCustomKey("Language", Platform.Facts.Language);
        KRFirebaseManager.Crashlytics.SetCustomKey("Internet", Platform.Facts.IsOnline ? "TRUE" : "FALSE");
    }

    private void ShowTopBar(bool hideIfOverlay)
    {
        if (!topBar.Exists())
            return;
        topBar.SetShouldShow(selection, showPlusButtons, hideIfOverlay);
        topBar.SetMenu(this);
    }

    private void AdoptView(Node view)
    {
        // The menu may have been destroyed while its view was loading. The new instance then has
        // no owner and is destroyed, but the asset stays loaded.
        if (!this.Exists())
        {
            AssetReferenceManager.Instance.DestroyAsset(view, _andReleaseReference: false);
            return;
        }

        baseMenuReference = view.Require<IMenuReference>();
        NMenuManager.Instance.PlaceView(baseMenuReference);
        panel = baseMenuReference.panel;
        adHolder = baseMenuReference.adHolder;
        panel.LocalScale = Vector3.One;
        panel.FillParent();
        // The panel is in place by now, so an override can reach its widgets. The status changes
        // before the callback runs, because a callback that shows or checks the menu relies on
        // IsLoaded.
        InitialiseMenu();
        menuInitStatus = InitialisationStatus.Initialised;
        onInitialised?.Invoke();
    }

    private void OnViewFailed()
    {
        menuInitStatus = InitialisationStatus.Uninitialised;
        // Noted before the callback is dropped. Recovery runs only if someone was waiting and the
        // menu still exists. The pool has dropped the failed request too, so another try needs a
        // new InstantiateMenu call.
        var wasAwaited = onInitialised is not null;
        onInitialised = null;
        if (wasAwaited && this.Exists())
            NMenuManager.Instance.RecoverFromFailedLoad(this);
    }
}
