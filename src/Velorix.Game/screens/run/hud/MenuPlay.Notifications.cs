namespace Velorix.Game;

// The banners that drop in, one after another, when something is earned during a run.
public sealed partial class MenuPlay
{
    private const float NotificationSeconds = 3;

    private static readonly Vector2 notificationDropDownPos = new(0, -90);
    private static readonly Vector2 origNotificationPos = new(0, 80);

    public required NotifSprites notifSprite;
    public required RectNode notificationObject;
    public required Image notificationImage;
    public required Label notifTitleLoc;
    public required Label notificationDescription;
    public required Node wordHolder;
    public required Label wordBlack;
    public required Label wordWhite;

    private readonly Queue<Notification> notificationQueue = [];
    private Routine? dropDownRoutine;

    private bool currentlyShowingNotification => dropDownRoutine is { IsDone: false };

    // A lesson's prompt stands where the banner drops, so the banner leaves early for it and waits for it to go.
    private bool LessonShowing =>
        !SaveData.CompletedTutorial && currentActivePrompt is { promptObject.Active: true };

    public void ShowNotification(string _titleKey, string _description, NotifSpriteType _spriteType) =>
        Enqueue(new Notification(notifSprite.GetSprite(_spriteType), _titleKey, _description));

    public void DisplayLetterNotification() => Enqueue(new Notification(
        notifSprite.dailyWordSprite,
        wordOfTheDayBlack: DailyTaskManager.Instance.CurrentWord.ToUpperInvariant(),
        wordOfTheDayWhite: DailyTaskManager.Instance.ProgressWord.ToUpperInvariant()));

    private void Enqueue(Notification notification)
    {
        notificationQueue.Enqueue(notification);
        if (!currentlyShowingNotification)
            dropDownRoutine = StartRoutine(DropDownNotifications());
    }

    private void ResetNotifications()
    {
        dropDownRoutine?.Stop();
        dropDownRoutine = null;
        notificationQueue.Clear();
        notificationObject.AnchoredPosition = origNotificationPos;
        notificationObject.Active = false;
    }

    private IEnumerator DropDownNotifications()
    {
        while (notificationQueue.Count > 0)
        {
            while (GameData.stuntJumpArea || LessonShowing)
                yield return Wait.Frame;

            FillBanner(notificationQueue.Dequeue());
            notificationObject.Active = true;
            yield return SlideBanner(origNotificationPos, notificationDropDownPos, TweenPosTime);
            for (var left = NotificationSeconds - TweenPosTime; left > 0 && !LessonShowing; left -= Time.Delta)
                yield return Wait.Frame;
            yield return SlideBanner(notificationDropDownPos, origNotificationPos, 2 * TweenPosTime);
            notificationObject.Active = false;
        }
    }

    private IEnumerator SlideBanner(Vector2 from, Vector2 to, float seconds) =>
        Tween.Over(seconds, t => notificationObject.AnchoredPosition = Vector2.Lerp(from, to, t));

    private void FillBanner(Notification notification)
    {
        notifTitleLoc.Text = notification.title;
        notificationDescription.Text = notification.description;
        wordBlack.SetText(notification.wordOfTheDayBlack.AsSpan(notification.wordOfTheDayWhite.Length));
        wordWhite.Text = notification.wordOfTheDayWhite;
        wordHolder.Active = notification.wordOfTheDayBlack.Length > 0;
        notificationImage.Sprite = notification.icon;
    }

    /// <summary>A title and a description, or the daily word and those of its letters that have been collected.</summary>
    private sealed record Notification(
        Sprite icon, string title = "", string description = "", string wordOfTheDayBlack = "", string wordOfTheDayWhite = "");
}
