// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class VideoUnlockCharacterView
{
    public static VideoUnlockCharacterPanelReference Build() => UnbuiltView.OnDemand(panel => new VideoUnlockCharacterPanelReference { panel = panel });
}
