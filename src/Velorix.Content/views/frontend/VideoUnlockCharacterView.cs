/*
 * Builds the popup for a rider and bike won by watching videos. The pictures are empty and the
 * title is a first text, all handed to the menu to fill for the rider on offer. Play, Watch and
 * Loading stand for three states, and only Loading starts visible.
 */
namespace Velorix.Content;

/// <summary>A rider beside a bike, over the count of the videos that win them.</summary>
internal static class VideoUnlockCharacterView
{
    public static VideoUnlockCharacterPanelReference Build()
    {
        // The bike is listed before the rider, so the rider stands in front where they overlap.
        var popup = Kit.Popup("Rider",
            Kit.Box(816, 520,
                Kit.Sunburst(800),
                Kit.Picture(null, 460).Pin(Align.Centre, 150, -70).As(out var bike),
                Kit.Picture(null, 520).Pin(Align.Centre, -170).As(out var rider),
                Kit.Sparkles(700, 460)),
            Kit.Body("Watch videos to unlock them both!"),
            Kit.ProgressBar(Tone.Orange, 680, 68).As(out var progress),
            Kit.Button("Play", size: ButtonSize.Large, icon: Art.Play).Shining().Hidden().As(out var play),
            Kit.VideoButton("Watch", ButtonSize.Large).Hidden().As(out var watch),
            Kit.VideoButton("Loading...", ButtonSize.Large).As(out var loading));
        // It shows that a video is on its way and must not take taps.
        loading.Button.Interactable = false;

        return popup.Root.Add(new VideoUnlockCharacterPanelReference
        {
            panel = popup.Root,
            holder = popup.Body,
            closeButton = popup.Close,
            watchVideoButton = watch,
            playButton = play,
            videoLoadingButton = loading,
            videosWatched = progress.Label,
            videosWatchedSlider = progress.Slider,
            characterName = popup.Title,
            characterImage = rider,
            bikeImage = bike,
        });
    }
}
