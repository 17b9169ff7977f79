/*
 * Queues messages and shows them in one panel. Show only adds to the queue; OnFrame takes the next
 * message once no box is open, and ShowMessage fills in the texts before Open lays out the panel.
 * A button or the back key leads to FinishMsgDialog, which runs the callback and then opens the
 * next message or hides the panel. Rewards skip the queue and go straight to Open.
 */
namespace Velorix.Game;

/// <summary>The one modal message box. Any code may queue a message; they are shown one at a time, in order.</summary>
public sealed partial class KRMsgBox : Component
{
    public required Node panelParent;
    public required Node scaleParent;
    public required Image backgroundImage;
    public required Label titleText;
    public required Label descriptionText;
    public required Button buttonGet;
    public required Button buttonYes;
    public required Button buttonNo;
    public required Button buttonOk;
    public required Button buttonClose;

    private readonly Queue<KRMsgBoxMessage> messageBoxQueue = [];
    /// <summary>
    /// Null means that no box is open. Open sets it, and FinishMsgDialog clears it only when the
    /// queue has run dry.
    /// </summary>
    private KRMsgBoxMessage? currentMessage;

    public static KRMsgBox Instance { get; private set; } = null!;

    public static void Show(
        string _titleKey, string _textKey, KRMsgBoxType _type = KRMsgBoxType.Ok, KRMsgBoxHandler? _callbackHandle = null)
    {
        if (!Instance.Exists())
            return;

        if (Instance.CanMsgBoxShow())
        {
            Instance.messageBoxQueue.Enqueue(new KRMsgBoxMessage(_titleKey, _textKey, _type, _callbackHandle));
            return;
        }

        Log.Warning("KRMsgBox: Show() - Could not show message box so invoking function");
        // The caller still gets an answer, so a flow that waits on the callback can go on: No for
        // a YesNo box, Ok for the rest.
        _callbackHandle?.Invoke(BackKeyAnswerTo(_type));
    }

    /// <summary>Says that the advert went wrong; after a video that the player closed, says nothing and answers at once.</summary>
    public static void ShowAdFailedMessage(KRMsgBoxHandler? _callbackHandle = null)
    {
        if (KRAdMobManager.Rewarded.ClosedByPlayer)
        {
            _callbackHandle?.Invoke(KRMsgBoxResponse.Ok);
            return;
        }

        Show("An Error Occurred", "Something went wrong with the advert, please try again later", KRMsgBoxType.Ok, _callbackHandle);
    }

    public static bool IsShowingDialog() => Instance.Exists() && Instance.currentMessage is not null;

    /// <summary>Answers the open box as the back key does. False when none is open.</summary>
    public static bool TryHideMessageBox()
    {
        if (!Instance.Exists() || Instance.currentMessage is not { } message)
            return false;

        // A reward is answered only after its prize has flown, so this starts the flight, which
        // ends in FinishMsgDialog with Ok. A second press during the flight changes nothing but
        // still returns true.
        if (message.msgType == KRMsgBoxType.Get)
            Instance.OnGetClicked();
        else
            Instance.FinishMsgDialog(BackKeyAnswerTo(message.msgType));
        return true;
    }

    public bool CanMsgBoxShow() =>
        IsPresent(panelParent, "PanelParent") && IsPresent(scaleParent, "ScaleParent") &&
        IsPresent(buttonYes.Node, "ButtonYes") && IsPresent(buttonNo.Node, "ButtonNo") && IsPresent(buttonOk.Node, "ButtonOk");

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Node.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        buttonYes.Clicked += () => FinishMsgDialog(KRMsgBoxResponse.Yes);
        buttonNo.Clicked += () => FinishMsgDialog(KRMsgBoxResponse.No);
        buttonOk.Clicked += () => FinishMsgDialog(KRMsgBoxResponse.Ok);
        // The close button takes its answer from the layout that Open chose: Ok if the Ok button
        // is up, otherwise No.
        buttonClose.Clicked += () => FinishMsgDialog(buttonOk.Node.Active ? KRMsgBoxResponse.Ok : KRMsgBoxResponse.No);
        buttonGet.Clicked += OnGetClicked;
    }

    protected override void OnFrame()
    {
        // Runs before the queue is read, so a save warning can open in this same frame if nothing
        // is ahead of it.
        TellOfSaveFailure();
        if (currentMessage is null && messageBoxQueue.TryDequeue(out var next))
            ShowMessage(next);
    }

    private static KRMsgBoxResponse BackKeyAnswerTo(KRMsgBoxType type) =>
        type == KRMsgBoxType.YesNo ? KRMsgBoxResponse.No : KRMsgBoxResponse.Ok;

    private static bool IsPresent(Node widget, string name)
    {
        if (widget.IsDestroyed)
            Log.Warning($"KRMsgBox: {name} is null");
        return !widget.IsDestroyed;
    }

    private void ShowMessage(KRMsgBoxMessage message)
    {
        if (!CanMsgBoxShow())
            return;
        titleText.Text = message.keyTitle;
        descriptionText.Text = message.keyText;
        Open(message, asReward: false);
    }

    private void Open(KRMsgBoxMessage message, bool asReward)
    {
        // From here IsShowingDialog is true and OnFrame leaves the queue alone.
        currentMessage = message;
        scaleParent.LocalScale = Vector3.Zero;
        backgroundImage.Color = Color.White with { A = 0 };
        panelParent.Active = true;
        // The ordinary box and the reward layout share the panel, and exactly one of them is
        // switched on.
        scaleParent.Active = !asReward;
        rewardParent.Active = asReward;
        buttonYes.Node.Active = buttonNo.Node.Active = message.msgType == KRMsgBoxType.YesNo;
        buttonOk.Node.Active = message.msgType == KRMsgBoxType.Ok;
        buttonGet.Node.Active = message.msgType == KRMsgBoxType.Get;
        StartRoutine(PopupMotion.Open(backgroundImage, scaleParent));
    }

    private void FinishMsgDialog(KRMsgBoxResponse _response)
    {
        GameAudioController.PlayMenuForward();
        // The message is still current while its callback runs, so a Show made inside the callback
        // queues up and can be taken just below, without the panel closing in between.
        if (currentMessage?.callBack is { } callBack)
            Log.Guard(callBack.Invoke, _response);

        if (messageBoxQueue.TryDequeue(out var next))
        {
            ShowMessage(next);
            return;
        }

        currentMessage = null;
        panelParent.Active = false;
    }
}
