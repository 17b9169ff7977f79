namespace Velorix.Engine;

/// <summary>A line of text that the player types. It has the keyboard from a click until Enter or a touch elsewhere.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";

    /// <summary>Raised when the text changes, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field gives up the keyboard.</summary>
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty, also while it has the keyboard, until the first character.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A child of the label, which blinks at the end of the text.</summary>
    public RectNode? Caret { get; init; }

    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            Show();
            Listeners.Raise(Changed, text);
        }
    }

    public void BeginEditing()
    {
        IsEditing = Input.WantsText = true;
        Show();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        IsEditing = Input.WantsText = false;
        Show();
        Listeners.Raise(EditEnded, text);
    }

    internal override void OnClicked() => BeginEditing();

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => EndEditing();

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        foreach (var character in Input.TypedText)
            Type(character);
        foreach (var character in Input.PastedText)
        {
            if (!char.IsControl(character))
                Type(character);
        }
        if (Input.Touch is { Phase: TouchPhase.Began } && !IsHovered)
            EndEditing();
        Show();
    }

    private void Type(char character)
    {
        if (!IsEditing)
            return;
        if (character == Input.Enter)
            EndEditing();
        else if (character == Input.Backspace)
            Text = text[..Math.Max(0, text.Length - 1)];
        else if (text.Length < CharacterLimit && Accepts(character))
            Text += character;
    }

    private static bool Accepts(char character) => !char.IsControl(character) && !char.IsSurrogate(character);

    private void Show()
    {
        Label.RichText = false;
        Label.Text = text;
        Placeholder?.Active = text.Length == 0;
        Caret?.Active = IsEditing && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        if (IsEditing)
            Caret?.LocalPosition = new Vector3(Label.TextBounds.Max.X, Label.RectNode.Rect.Centre.Y, 0);
    }
}
