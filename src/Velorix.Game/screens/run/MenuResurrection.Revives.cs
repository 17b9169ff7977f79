/*
 * Carries out a revive by the free first offer, a rewarded video or gems. The button handlers
 * start routines that wait until no dialog or video is in the way, then check that the offer still
 * stands and end in Revive. The video's callbacks speak to the waiting routine only through
 * haswatchedVideo and GameData.WatchingVid.
 */
namespace Velorix.Game;

// The three ways back onto the track.
public sealed partial class MenuResurrection
{
    private static bool IsInterrupted => KRMsgBox.IsShowingDialog() || GameData.WatchingVid;

    private static void VideoFailed()
    {
        MenuAdverts.ReportFailedVideo();
        GameData.WatchingVid = false;
    }

    private static IEnumerator WaitForMessageBox() => Wait.Until(() => !KRMsgBox.IsShowingDialog());

    private void ButtonTutorialOnClick()
    {
        KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Revived");
        KRFirebaseManager.Analytics.LogEvent("Tutorial", "Resurrection", "FreeReviveClick");
        // No video plays here; the flag is set so that FreeRevive passes its own check.
        haswatchedVideo = true;
        StartRoutine(FreeRevive(_fromAD: false));
    }

    // The press raises the next price, whatever becomes of the video.
    private void ButtonVideoOnClick()
    {
        // Goes up before FreeRevive starts, which would otherwise find nothing to wait for and end
        // unrewarded.
        GameData.WatchingVid = true;
        GameData.BoughtResurrectionsThisRun++;
        StartRoutine(FreeRevive(_fromAD: true));
        KRAdMobManager.Rewarded.Show("Resurrection", VideoWatched, VideoFailed);
    }

    private void ButtonGemOnClick() => StartRoutine(WaitOnGemsPurchased());

    private void VideoWatched()
    {
        KRFirebaseManager.Analytics.LogEvent("VideoWatched", "value", "Resurrection");
        haswatchedVideo = true;
        GameData.WatchingVid = false;
    }

    private IEnumerator FreeRevive(bool _fromAD)
    {
        while (IsInterrupted)
            yield return Wait.EndOfFrame;
        if (!isShowing || !haswatchedVideo)
            yield break;

        SaveData.Revived = true;
        Revive(_fromAD);
    }

    private IEnumerator WaitOnGemsPurchased()
    {
        yield return Wait.Frame;
        yield return WaitForMessageBox();
        if (SaveData.Gems < resurrectionCost)
            yield break;

        yield return GameConstants.waitZeroPointOneSeconds;
        yield return WaitForMessageBox();
        // Checked after the waits and before the charge: of two quick presses, the first revives
        // and lowers isShowing, and the second stops here without paying.
        if (!isShowing)
            yield break;

        SaveData.spentGemsLocation = "Resurrection";
        SaveData.SubtractGems(resurrectionCost);
        GameData.BoughtResurrectionsThisRun++;
        Revive(fromVideo: false);
    }

    private void Revive(bool fromVideo)
    {
        isShowing = false;
        GamePlayer.Instance.OnMenuResurrect(fromVideo);
        NMenuManager.Instance.PopMenu();
    }
}
