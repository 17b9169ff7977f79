/*
 * Takes notices from the rest of the game and slides them in one after another. Queue starts
 * DropDown only when none is running, and that routine works through the list until it is empty,
 * so a notice added meanwhile waits its turn. The tweens write notificationDrop, and
 * DrawNotification places the card by it.
 */
namespace Velorix.Game;

// The notices that drop down from the top, one at a time.
public sealed partial class REMenuPlay
{
    private const float DropSeconds = 0.2f;
    private const float RiseSeconds = 0.4f;
    private const float ShownSeconds = 3;
    private const float NoticeWidth = 460;

    private readonly List<Notification> notificationQueue = [];
    private bool currentlyShowingNotification;
    private Notification? nextDropdownNotification;

    /// <summary>How far the notice has come down, 0 hidden above the screen to 1 in place.</summary>
    private float notificationDrop;

    /// <summary>The notice in front, if any.</summary>
    public Notification? ShownNotification => notificationDrop > 0 ? nextDropdownNotification : null;

    public void ShowNotification(string _title, string _description, NotifSpriteType _spriteType) =>
        Queue(new Notification(_title, _description, "", "", _spriteType));

    /// <summary>
    /// Leaves title and description empty and fills the word fields; a non-empty WordOfTheDayBlack
    /// is how DrawNotification tells this kind from an ordinary notice.
    /// </summary>
    public void DisplayLetterNotification()
    {
        var daily = DailyTaskManager.Instance;
        Queue(new Notification("", "", daily.CurrentWord.ToUpperInvariant(), daily.ProgressWord.ToUpperInvariant(), NotifSpriteType.DailyWord));
    }

    private void Queue(Notification notification)
    {
        notificationQueue.Add(notification);
        if (!currentlyShowingNotification)
            StartRoutine(DropDown());
    }

    private void ResetNotifications()
    {
        notificationDrop = 0;
        notificationQueue.Clear();
        currentlyShowingNotification = false;
    }

    private IEnumerator DropDown()
    {
        currentlyShowingNotification = true;
        while (notificationQueue.Count > 0)
        {
            nextDropdownNotification = notificationQueue[0];
            notificationQueue.RemoveAt(0);
            yield return Tween.Over(DropSeconds, t => notificationDrop = t);
            yield return Wait.Seconds(ShownSeconds);
            yield return Tween.Over(RiseSeconds, t => notificationDrop = 1 - t);
            // Leaves a gap of 0.4 seconds after the card has risen, before the next one drops.
            yield return Wait.Seconds(RiseSeconds);
            notificationDrop = 0;
        }

        currentlyShowingNotification = false;
    }

    private void DrawNotification(REPlayTestLook look)
    {
        if (ShownNotification is not { } notice)
            return;
        var (title, text) = notice.WordOfTheDayBlack.Length > 0
            ? ("Daily Word", $"{notice.WordOfTheDayWhite} / {notice.WordOfTheDayBlack}")
            : (notice.Title, notice.Description);
        var height = 2 * look.Card.Padding.Y + look.Title.LineHeight + look.Body.LineHeight;
        // At a drop of 0 the card's top is at -height, just out of sight, and at 1 it is at
        // Margin. With a height of 80, halfway gives 16 - 0.5 * 96 = -32.
        var top = Margin - (1 - notificationDrop) * (height + Margin);
        REPlayTestCard.Begin(look, new Rect((Screen.Width - NoticeWidth) / 2, top, NoticeWidth, height));
        Gui.Label(title, look.Title);
        Gui.Label(text, look.Body);
        Gui.EndArea();
    }

    /// <summary>A notice: a title and a text, or the daily word with the letters found so far.</summary>
    public sealed record Notification(
        string Title, string Description, string WordOfTheDayBlack, string WordOfTheDayWhite, NotifSpriteType Icon);
}
