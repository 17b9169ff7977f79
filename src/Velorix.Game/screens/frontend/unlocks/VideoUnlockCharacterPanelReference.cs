namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuVideoUnlockCharacter"/>.</summary>
public sealed class VideoUnlockCharacterPanelReference : IMenuReference
{
    public required Button closeButton;
    public required Button watchVideoButton;
    public required Button playButton;

    /// <summary>Stands in for the watch button until a video is ready.</summary>
    public required Button videoLoadingButton;

    public required Node holder;
    public required Label videosWatched;
    public required Label characterName;
    public required Slider videosWatchedSlider;
    public required Image characterImage;
    public required Image bikeImage;
}
