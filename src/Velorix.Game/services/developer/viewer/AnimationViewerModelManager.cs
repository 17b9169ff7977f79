/*
 * Runs the animation viewer. Choosing a model recycles the old pair, creates the new one and
 * refills the clip list; choosing a clip fetches its state into modelState and plays it. The
 * buttons and the slider then act on that state, while OnFrame reads it back into the slider and
 * the labels. The companion has no controls of its own: OnFrame copies speed and progress to it
 * from the main model.
 */
namespace Velorix.Game;

/// <summary>A scene of its own for artists: plays, loops and scrubs any clip of a model, with a companion in step.</summary>
public sealed class AnimationViewerModelManager : Component
{
    /// <summary>Clips are continuous; this only numbers the places in them.</summary>
    private const int FrameRate = 30;

    public required Node groundObject;
    public required Node directionArrowObject;
    public required Button playButton;
    public required Button stopButton;
    public required Button rewindButton;
    public required Button exitButton;
    public required Label timelineInformation;
    public required Label fpsInformation;
    public required Dropdown modelSelect;
    public required Dropdown animationSelect;
    public required Toggle animationLoopToggle;
    public required Toggle characterToggle;
    public required Toggle groundToggle;
    public required Toggle arrowToggle;
    public required Slider animationSlider;
    public required ModelData[] viewerModels;

    private KRManagedObject? currentModel;
    private KRManagedObject? extraModel;
    private ClipState? modelState;
    private ClipState? extraModelState;

    public static AnimationViewerModelManager Instance { get; private set; } = null!;

    public bool DropdownOpen => modelSelect.IsExpanded || animationSelect.IsExpanded;

    /// <summary>
    /// The caption is the key to the clip in both models, so a companion can only follow clips that
    /// bear the same name.
    /// </summary>
    private string ClipName => animationSelect.Caption.Text;

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        modelSelect.SetOptions(viewerModels.Select(model => model.name));
        modelSelect.Changed += OnModelSelect;
        animationSelect.Changed += _ => OnAnimationSelect();
        animationSlider.Changed += OnSliderChanged;
        arrowToggle.Changed += on => directionArrowObject.Active = on;
        groundToggle.Changed += on => groundObject.Active = on;
        characterToggle.Changed += OnCharacterToggle;
        exitButton.Clicked += App.Quit;
        playButton.Clicked += PlayButtonOnClick;
        stopButton.Clicked += StopButtonOnClick;
        rewindButton.Clicked += RewindButtonOnClick;

        // Needs at least one entry in viewerModels. Selecting a model starts its clip, so the stop
        // has to come second for the viewer to open at rest.
        OnModelSelect(0);
        StopButtonOnClick();
    }

    protected override void OnFrame()
    {
        if (modelState is not { } state)
            return;

        // A stopped clip is left alone, so the slider can be dragged to the very end without
        // jumping back to the start.
        if (animationLoopToggle.IsOn && state is { Progress: >= 1, Speed: > 0 })
            state.Progress = 0;
        // Set quietly, because a Changed event would run OnSliderChanged, which stops the clip.
        animationSlider.SetQuietly(state.Progress);

        var time = Math.Clamp(state.Time, 0, state.Clip.Length);
        // At 1.5 s of a 2 s clip this shows 75% and frame 1.5 × 30 = 45.
        timelineInformation.Text = $"{time:N2} ({time / state.Clip.Length * 100:N2}%) Frame {time * FrameRate:N0}";
        if (characterToggle.IsOn && extraModelState is { } companion)
        {
            // Scaled so that clips of different length end together: with a main clip of 2 s at
            // speed 1 and a companion clip of 3 s, the companion runs at 1 × 3 / 2 = 1.5.
            companion.Speed = state.Speed * companion.Clip.Length / state.Clip.Length;
            companion.Progress = state.Progress;
        }
    }

    /// <summary>
    /// The player named by the model's AnimationReferenceHolder comes first; without a holder, or
    /// with none named in it, the first one found below the model is used. A missing model gives
    /// null.
    /// </summary>
    private static ClipPlayer? GetModelAnimations(KRManagedObject? _model) =>
        _model?.sceneObject.Get<AnimationReferenceHolder>()?.mainAnimation ?? _model?.sceneObject.GetBelow<ClipPlayer>();

    private void OnModelSelect(int _value)
    {
        PoolingManager.Recycle(currentModel);
        PoolingManager.Recycle(extraModel);
        // Quiet, so that OnCharacterToggle does not act on the companion that was just recycled.
        characterToggle.SetQuietly(false);

        var entry = viewerModels[_value];
        currentModel = PoolingManager.Create(Assets.Require<Node>(entry.sourceModel));
        extraModel = entry.extraSourceModel is { } companion ? PoolingManager.Create(Assets.Require<Node>(companion)) : null;
        extraModel?.sceneObject.Active = false;
        characterToggle.Interactable = extraModel is not null;

        // A model without a clip player gets an empty list. The options must be set before
        // OnAnimationSelect runs, since that reads the caption.
        animationSelect.SetOptions(GetModelAnimations(currentModel)?.Clips.Select(clip => clip.Name) ?? []);
        OnAnimationSelect();
    }

    private void OnAnimationSelect()
    {
        modelState = GetModelAnimations(currentModel)?[ClipName];
        modelState?.Ending = ClipEnding.Hold;
        fpsInformation.Text = $"FPS : {FrameRate}";
        PlaySelectedAnimation();
    }

    private void PlaySelectedAnimation()
    {
        GetModelAnimations(currentModel)?.Play(ClipName);
        PlayExtraModelAniamtion();
    }

    private void PlayExtraModelAniamtion()
    {
        // Does nothing while the companion is switched off; OnCharacterToggle calls this again
        // when it is switched on.
        if (!characterToggle.IsOn || GetModelAnimations(extraModel) is not { } companion)
            return;

        extraModelState = companion[ClipName];
        if (extraModelState is not null)
        {
            extraModelState.Ending = ClipEnding.Hold;
            companion.Play(ClipName);
            return;
        }

        // The companion lacks this clip, so it is hidden and its toggle put back, quietly to avoid
        // running OnCharacterToggle from here.
        characterToggle.SetQuietly(false);
        extraModel?.sceneObject.Active = false;
        AnimationViewerErrorLog.Instance.LogError($"'{ClipName}' animation not found on character!");
    }

    private void PlayButtonOnClick()
    {
        PlaySelectedAnimation();
        // Stopping leaves the speed at 0, so playing has to restore it. A clip that already stands
        // at its end starts over.
        modelState?.Speed = 1;
        if (modelState is { Progress: >= 1 })
            modelState.Progress = 0;
    }

    private void StopButtonOnClick() => modelState?.Speed = 0;

    private void RewindButtonOnClick() => GetModelAnimations(currentModel)?.Rewind(ClipName);

    private void OnSliderChanged(float progress)
    {
        // The clip is made the playing one before its progress is set, and then frozen, so that
        // dragging shows a still pose. The companion takes over both values in the next OnFrame.
        PlaySelectedAnimation();
        modelState?.Progress = progress;
        StopButtonOnClick();
    }

    private void OnCharacterToggle(bool _isOn)
    {
        extraModel?.sceneObject.Active = _isOn;
        PlayExtraModelAniamtion();
    }

    /// <summary>An entry of the model list, with the asset paths of its model and of its companion.</summary>
    public sealed record ModelData(string name, string sourceModel, string? extraSourceModel = null);
}
