/*
 * Lets a new player pick one of two riders. CharacterSetup loads both, and HighlightCharacters
 * later lights whichever one the moving hand is over by putting it on the layer of a second
 * camera. A tap goes through Choose, which clears the hint away and starts TapToPlayOnClick. That
 * routine stores the choice, plays both riders' reactions, starts the game and releases the models
 * once the menu is covered. Both taps lead to the same path, with selectedChar stopping a second
 * choice.
 */
namespace Velorix.Game;

// The two starter riders, the hand that points at them, and the choice between them.
public sealed partial class MenuMain
{
    private const float SecondsBeforeHint = 8;

    private static readonly Vector3 starterPosition = new(0, 0.015f, -5.7f);

    /// <summary>All that asks for the choice.</summary>
    public required Node riderChoice;

    /// <summary>Shows the rider under the hand above the darkened screen.</summary>
    public required RawImage mask;

    public required Camera renderTextureCam;
    public required RectNode hand;
    public required RectNode boyRect;
    public required RectNode girlRect;

    private readonly Starter boy = new(DravCharacterBikeIds.DravBoy, DravCharacterBikeIds.DravBoyBike, "MAX");
    private readonly Starter girl = new(DravCharacterBikeIds.DravGirl, DravCharacterBikeIds.DravGirlBike, "AMY");
    /// <summary>
    /// Cleared by Show and set when a choice is carried out; it also ends the loop in
    /// HighlightCharacters.
    /// </summary>
    private bool selectedChar;

    public void TapToPlayLeftOnClick() => Choose(_isGirl: false);

    public void TapToPlayRightOnClick() => Choose(_isGirl: true);

    private void CharacterSetup()
    {
        // The camera draws into the same texture that the mask shows, at screen size so that the
        // lit rider lines up with the one behind it.
        mask.Texture = renderTextureCam.Target = new RenderTexture(Screen.Width, Screen.Height);
        boy.Load(() => PlayBoyAnimation("SelectIdle"));
        girl.Load(() => PlayGirlAnimation("SelectIdle"));
    }

    /// <summary>
    /// Passes a shared name and one for this rider: "SelectYes" goes with "SelectYesBoy".
    /// </summary>
    private void PlayBoyAnimation(string _animationName) => boy.Models.Play(_animationName, _animationName + "Boy");

    private void PlayGirlAnimation(string _animationName) => girl.Models.Play(_animationName, _animationName + "Girl");

    private void CharacterRecycle()
    {
        boy.Models.Release();
        girl.Models.Release();
    }

    private IEnumerator HighlightCharacters()
    {
        // The delay starts after the consent form has gone, so time spent on the form does not
        // count towards the hint.
        yield return Wait.Until(() => !KRConsentManagement.ConsentFormShowing);
        yield return Wait.Seconds(SecondsBeforeHint);

        MenuHighlighter.Instance.characterSelectHighlight.Activate();
        ShowHint(true);
        while (!selectedChar)
        {
            // Checked anew each frame because the hand moves. Where the two areas overlap, the boy
            // is lit.
            var finger = hand.Position.XY;
            if (boyRect.ScreenRect.Contains(finger))
                HighlightBoy();
            else if (girlRect.ScreenRect.Contains(finger))
                HighlightGirl();
            else
                RemoveHighlight();
            yield return Wait.Frame;
        }
    }

    private void ShowHint(bool shown) => renderTextureCam.Node.Active = hand.Active = mask.Node.Active = shown;

    private void HighlightBoy() => Highlight(boy);

    private void HighlightGirl() => Highlight(girl);

    private void RemoveHighlight() => Highlight(null);

    /// <summary>
    /// Each call sets both riders, so lighting one puts the other back, and null puts both back on
    /// the default layer.
    /// </summary>
    private void Highlight(Starter? lit)
    {
        boy.Models.SetLayer(lit == boy ? Layers.RenderTextures : Layers.Default);
        girl.Models.SetLayer(lit == girl ? Layers.RenderTextures : Layers.Default);
    }

    private void Choose(bool _isGirl)
    {
        if (selectedChar)
            return;

        MenuHighlighter.Instance.characterSelectHighlight.Deactivate();
        // Ends the hint loop, which would otherwise light a rider again. It has to come before the
        // next routine starts, or it would stop that one too.
        StopRoutines();
        ShowHint(false);

        // The main camera does not draw a rider who is left on the highlight's layer.
        RemoveHighlight();
        StartRoutine(TapToPlayOnClick(_isGirl));
    }

    private IEnumerator TapToPlayOnClick(bool _isGirl)
    {
        selectedChar = true;
        riderChoice.Active = false;
        LogOnboarding("CharacterSelected");

        var chosen = _isGirl ? girl : boy;
        if (_isGirl)
            SaveData.GliderSelected = DravCharacterBikeIds.DravGirlGlider;
        chosen.UnlockAndSelect();
        KRFirebaseManager.Analytics.LogEvent("Tutorial", "Started", chosen.AnalyticsName);
        PlayBoyAnimation(_isGirl ? "SelectNo" : "SelectYes");
        PlayGirlAnimation(_isGirl ? "SelectYes" : "SelectNo");
        // The chosen rider's reaction sets the pace; the other's may be longer or shorter.
        yield return Wait.Until(() => !chosen.Models.IsPlaying);

        // Only in-house builds ask whether to skip. Elsewhere the panel is set inactive, so the
        // next wait passes at once.
        skipOnboardng.Active = KRNativeUtilsManager.IsInHouseDevBuild();
        yield return Wait.Until(() => !skipOnboardng.ActiveInScene);
        // When the player skips, SkipOnboarding has already written the save and gone to the main
        // menu, so starting a run here would undo that.
        if (!skippingOnboarding)
        {
            PlayTap();
            SaveData.PlayedBefore = true;
        }

        // The riders stay until the fade has covered them.
        yield return Wait.Until(() => !IsPanelShowing() || GameData.GameState == GameState.Playing);
        CharacterRecycle();
    }

    /// <summary>
    /// Ties a rider to its bike, its name in analytics and its loaded models, so the code above can
    /// treat both starters alike.
    /// </summary>
    private sealed record Starter(int RiderId, int BikeId, string AnalyticsName)
    {
        public StreetRider Models { get; } = new();

        public CharacterData.Data Rider => CharacterData.Require(RiderId);

        private BikeData.Data Bike => BikeData.Require(BikeId);

        public void Load(Action onReady) => Models.Load(Rider.CharacterReference(), Bike.BikeReference, starterPosition, onReady);

        public void UnlockAndSelect()
        {
            // The costume index belongs to the bike in use, so it goes back to 0 before another
            // bike is selected.
            GameData.CurrentBikeCostume = 0;
            Rider.UnlockAndSelect();
            Bike.UnlockAndSelect();
        }
    }
}
