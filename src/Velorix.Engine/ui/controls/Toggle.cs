namespace Velorix.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised when the state changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised by a click alone, before the state changes.</summary>
    public event Action? Clicking;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Nodes that are active exactly while the toggle is on.</summary>
    public Node[] Marks
    {
        get;
        set
        {
            field = value;
            ShowMarks();
        }
    } = [];

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            JoinGroup();
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Set(on, notify: false);

    public void ClearListeners() => Changed = null;

    internal override void OnClicked()
    {
        Listeners.Raise(Clicking);
        if (!isOn || Group is null)
            IsOn = !isOn;
    }

    protected internal override void OnCopied() => JoinGroup();

    protected override void OnDestroyed() => Group = null;

    private void JoinGroup()
    {
        if (Group is not null && !Group.Members.Contains(this))
            Group.Members.Add(this);
    }

    private void ShowMarks()
    {
        foreach (var mark in Marks)
            mark.Active = isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        ShowMarks();
        if (on)
            Group?.SwitchOffAllBut(this, notify);
        if (notify)
            Listeners.Raise(Changed, on);
    }
}
