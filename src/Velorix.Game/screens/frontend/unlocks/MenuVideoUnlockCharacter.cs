/*
 * Tracks rewarded videos per rider and turns a full count into an unlocked rider and bike. SetUp
 * or the selection menu chooses the rider, and the stored counter, the target and the lookups all
 * follow currentCharacterID. A watched video reaches RewardedAdWatched, which counts it, unlocks
 * if the target is met and then informs the selection menu and the caller. This can happen while
 * the panel isn't loaded, so that path checks before it touches widgets.
 */
namespace Velorix.Game;

/// <summary>Counts the videos watched for a rider, and unlocks the rider and the bike when there are enough.</summary>
public sealed class MenuVideoUnlockCharacter : OnDemandMenu<VideoUnlockCharacterPanelReference>
{
    private const int VideosForOtherRiders = 99;

    /// <summary>The rider on offer. The selection menu sets it too, and may play a video without showing this menu.</summary>
    public int currentCharacterID = -1;

    private Action? onVideoSucessCallback;
    private bool isAnimating;

    public int RewardedVideosWatchedForCharacter
    {
        get => PluginPrefs.GetInt(CounterKey, 0);
        set => PluginPrefs.SetInt(CounterKey, value);
    }

    public int VideosToUnlockCharacter => currentCharacterID switch
    {
        DravCharacterBikeIds.Voltaine => KRRemoteConfigData.VoltaineVideosToUnlock,
        DravCharacterBikeIds.Zevid => KRRemoteConfigData.ZevidVideosToUnlock,
        _ => VideosForOtherRiders,
    };

    /// <summary>
    /// The id is part of the key, so each rider keeps a separate count; changing the format would
    /// lose the progress already stored.
    /// </summary>
    private string CounterKey => $"RewardedVideosWatchedForCharacter{currentCharacterID}";

    private bool HasWatchedEnough => RewardedVideosWatchedForCharacter >= VideosToUnlockCharacter;

    private CharacterData.Data Rider => CharacterData.Require(currentCharacterID);

    public override void InitialiseMenu()
    {
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.playButton.Clicked += PlayOnClick;
        // Passing null also drops any callback left by an earlier request.
        menuReference.watchVideoButton.Clicked += () => WatchVideoOnClick(null);
    }

    public void SetUp(int _characterID)
    {
        currentCharacterID = _characterID;
        // A rider whose bike isn't found still gets a title, with nothing after the "&".
        menuReference.characterName.Text = $"{Rider.name} & {BikeData.GetDataForID(Rider.bikeID)?.name}";
        menuReference.characterImage.Sprite = SpriteManager.Instance.GetCharSprite(_characterID);
        menuReference.bikeImage.Sprite = SpriteManager.Instance.GetBikeSprite(Rider.bikeID);
        ShowProgress();
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuVideoUnlockChar");
        base.Show(_animate: true);
        menuReference.holder.LocalScale = _animate ? Vector3.Zero : Vector3.One;
        if (_animate)
            StartRoutine(ScaleHolder(Vector3.One));
    }

    public override void Hide()
    {
        base.Hide();
        StopRoutines();
        // A stopped ScaleHolder never reaches its last line, and a flag left true would block the
        // back button on the next visit.
        isAnimating = false;
    }

    public override void OnUpdate()
    {
        // Swaps the buttons once, when a video becomes ready; after that the active watch button
        // ends this check early.
        if (!IsLoaded || menuReference.watchVideoButton.Node.Active || !KRAdMobManager.Rewarded.IsReady())
            return;
        menuReference.watchVideoButton.Node.Active = true;
        menuReference.videoLoadingButton.Node.Active = false;
    }

    public override void OnBackButtonPressed()
    {
        if (!isAnimating && IsPanelShowing())
            StartExit(Close());
    }

    public void WatchVideoOnClick(Action? _onVideoSucessCallback)
    {
        onVideoSucessCallback = _onVideoSucessCallback;
        KRAdMobManager.Rewarded.Show("VideoUnlockChar", RewardedAdWatched, MenuAdverts.ReportFailedVideo);
    }

    public void PlayOnClick()
    {
        SelectRiderAndBike();
        Menus.LeaveMenusAndPlay();
    }

    private void RewardedAdWatched()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "VideoUnlockCharacter");
        // Counted before the test, so with 3 needed and 2 watched, this video makes it 3 and
        // unlocks the rider.
        RewardedVideosWatchedForCharacter++;
        if (IsLoaded)
            ShowProgress();
        if (HasWatchedEnough)
        {
            Rider.UnlockAndSelect(0);
            BikeData.GetDataForID(Rider.bikeID)?.UnlockAndSelect();
            SelectRiderAndBike();
        }

        // After the unlock, or the selection menu would go on offering videos for a rider who is won.
        Menus.characterSelectMenu.UpdateVideoCharacterStuff();
        onVideoSucessCallback?.Invoke();
    }

    private void ShowProgress()
    {
        var (watched, needed) = (RewardedVideosWatchedForCharacter, VideosToUnlockCharacter);
        menuReference.videosWatched.Text = $"{watched}/{needed}";
        // The full case is answered first, which keeps the slider at 1 for extra videos and avoids
        // dividing when 0 are needed. The cast matters too: 2 of 4 gives 0.5, where whole numbers
        // would give 0.
        menuReference.videosWatchedSlider.Normalized = HasWatchedEnough ? 1 : (float)watched / needed;
        menuReference.playButton.Node.Active = HasWatchedEnough;
    }

    private void SelectRiderAndBike()
    {
        SaveData.CharacterSelected = currentCharacterID;
        // The bike and the glider both take the id of the rider's bike.
        SaveData.BikeSelected = SaveData.GliderSelected = Rider.bikeID;
    }

    private IEnumerator ScaleHolder(Vector3 scale)
    {
        isAnimating = true;
        yield return PopupMotion.Zoom(menuReference.holder, scale);
        isAnimating = false;
    }

    private IEnumerator Close()
    {
        yield return ScaleHolder(Vector3.Zero);
        // Read before the pop, after which this menu would no longer be the current one. It
        // decides whether the next menu animates and whether its top bar must be shown again.
        var beneath = Menus.MenuUnderCurrent();
        Menus.PopMenu(_showNextMenu: true, _animateShow: beneath is MenuMain2);
        if (beneath is MenuEndOfLevel)
            beneath.ReShowTopBar();
    }
}
