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

    // A lesson's prompt stands where the banner drops, so in the tutorial the banner keeps off the tiles that teach: it
    // drops only when neither this tile nor the next teaches, as a tile takes the rider about as long as a banner stays,
    // so that each is told once and in full. Should a lesson come sooner, the banner leaves when the rider comes to it,
    // at once if the prompt is already up, and comes back in full after the lesson.
    private bool LessonShowing =>
        !SaveData.CompletedTutorial && currentActivePrompt is { promptObject.Active: true };

    private bool LessonAhead => LessonShowing || Teaches(GameData.PlayerCurrentCell);

    private bool LessonNear => LessonAhead || Teaches(GameData.PlayerCurrentCell?.neighbourNorth);

    // The picture of a first pickup pops up where the banner drops too, so the banner gives way to it as to a lesson's
    // prompt, and comes back in full once it has gone: banners come one at a time.
    private bool PickupShowing =>
        firstPowerupAnim.GetBool(ShowPowerupTrigger) || firstPowerupAnim.State != firstPowerupAnim.InitialState;

    private bool MustGiveWay => LessonShowing || PickupShowing;

    private bool WillGiveWay => LessonAhead || PickupShowing;

    private static bool Teaches(StCell? cell) =>
        !SaveData.CompletedTutorial && cell?.tileDefinition is { } tile && LessonAt(tile.Name, 1) is not null;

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
            while (GameData.stuntJumpArea || LessonNear || PickupShowing)
                yield return Wait.Frame;

            FillBanner(notificationQueue.Peek());
            notificationObject.Active = true;
            yield return SlideBanner(origNotificationPos, notificationDropDownPos, TweenPosTime);
            for (var left = NotificationSeconds - TweenPosTime; left > 0 && !WillGiveWay; left -= Time.Delta)
                yield return Wait.Frame;
            if (!WillGiveWay)
                notificationQueue.Dequeue();
            yield return SlideBanner(notificationDropDownPos, origNotificationPos, 2 * TweenPosTime);
            notificationObject.Active = false;
        }
    }

    private IEnumerator SlideBanner(Vector2 from, Vector2 to, float seconds)
    {
        for (var time = 0f; time < seconds && !MustGiveWay; time += Time.Delta)
        {
            notificationObject.AnchoredPosition = Vector2.Lerp(from, to, time / seconds);
            yield return Wait.Frame;
        }

        notificationObject.AnchoredPosition = MustGiveWay ? origNotificationPos : to;
        if (MustGiveWay)
            notificationObject.Active = false;
    }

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
