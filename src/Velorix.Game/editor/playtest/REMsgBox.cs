/*
 * Callers use the static Show, which queues a message on the living Instance. OnFrame brings the
 * first one to the front, Draw turns a click into Answer, and Answer moves the queue on and then
 * tells the caller through its callback.
 */
namespace Velorix.Game;

/// <summary>
/// The play-test's message box, drawn in the editor's interface. Messages queue and show one at a time; while one shows,
/// the screens behind it do not react.
/// </summary>
public sealed class REMsgBox : Component
{
    private const float Width = 520;
    private const float ButtonWidth = 140;
    private const float ButtonGap = 16;

    private readonly Queue<KRMsgBoxMessage> queue = [];
    private KRMsgBoxMessage? current;

    public static REMsgBox? Instance { get; private set; }

    /// <summary>The message in front, if any.</summary>
    public KRMsgBoxMessage? Current => current;

    public static void Show(
        string _title, string _text, KRMsgBoxType _type = KRMsgBoxType.Ok, KRMsgBoxHandler? _callbackHandle = null)
    {
        // With no box alive nobody could answer, so the callback gets the back key's answer at
        // once: No for a yes or no question, Ok otherwise.
        if (Instance.Exists())
            Instance.queue.Enqueue(new KRMsgBoxMessage(_title, _text, _type, _callbackHandle));
        else
            _callbackHandle?.Invoke(BackKeyAnswerTo(_type));
    }

    /// <summary>
    /// A message that has only been queued does not count until OnFrame or Answer has brought it to
    /// the front.
    /// </summary>
    public static bool IsShowingDialog() => Instance.Exists() && Instance.current is not null;

    /// <summary>Answers the message in front as the back key does; false when there is none.</summary>
    public bool TryAnswerWithBackKey()
    {
        if (current is null)
            return false;
        Answer(BackKeyAnswerTo(current.msgType));
        return true;
    }

    public void Answer(KRMsgBoxResponse response)
    {
        if (current is not { } answered)
            return;
        GameAudioController.PlayMenuForward();
        // The next message comes forward before the callback runs, so a callback that calls Show
        // queues behind it, and one that asks IsShowingDialog no longer sees the message just
        // answered.
        current = queue.TryDequeue(out var next) ? next : null;
        if (answered.callBack is { } callBack)
            Log.Guard(callBack.Invoke, response);
    }

    public void Draw(REPlayTestLook look)
    {
        if (current is not { } message)
            return;

        Gui.Label(Screen.Rect, "", look.Shade);
        // The card's height is needed before the card begins, so the text is wrapped once just to
        // measure it. The width here must match the card's inner width, where the label wraps the
        // text again.
        var text = Gui.Wrap(message.keyText, look.Body, Width - 2 * look.Card.Padding.X);
        var textHeight = Gui.SizeOf(text, look.Body).Y;
        var height = REPlayTestCard.Height(look, look.Title.LineHeight, textHeight, ButtonGap, look.Go.LineHeight);
        REPlayTestCard.BeginAboveRider(look, Width, height);
        Gui.Label(message.keyTitle, look.Title);
        Gui.Label(message.keyText, look.Body with { Wraps = true });
        Gui.Space(ButtonGap);
        if (message.msgType == KRMsgBoxType.YesNo)
        {
            var yes = REPlayTestCard.Choice(look, "No", "Yes", Width, ButtonWidth, ButtonGap);
            // The area is closed before Answer, as the callback runs inside that call. A null
            // choice means no click yet.
            Gui.EndArea();
            if (yes is { } answer)
                Answer(answer ? KRMsgBoxResponse.Yes : KRMsgBoxResponse.No);
            return;
        }

        Gui.BeginRow();
        // Centres the single button in the card's inner width; with a padding of 20 the space is
        // (520 - 40 - 140) / 2 = 170.
        Gui.Space((Width - 2 * look.Card.Padding.X - ButtonWidth) / 2);
        var ok = Gui.Button("OK", look.Go, ButtonWidth);
        Gui.EndRow();
        Gui.EndArea();
        if (ok)
            Answer(KRMsgBoxResponse.Ok);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (current is null && queue.TryDequeue(out var next))
            current = next;
    }

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this box, so a newer one that has taken over
        // stays reachable.
        if (Instance == this)
            Instance = null;
    }

    private static KRMsgBoxResponse BackKeyAnswerTo(KRMsgBoxType type) =>
        type == KRMsgBoxType.YesNo ? KRMsgBoxResponse.No : KRMsgBoxResponse.Ok;
}
