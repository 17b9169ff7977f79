namespace Velorix.Game;

/// <summary>The animation viewer's list of what went wrong, oldest first.</summary>
public sealed class AnimationViewerErrorLog : Component
{
    /// <summary>A column, which stacks the entries and grows with them.</summary>
    public required RectNode content;

    public required Label templateMessage;

    public static AnimationViewerErrorLog Instance { get; private set; } = null!;

    public void LogError(string _message)
    {
        templateMessage.Text = _message;
        templateMessage.Node.Spawn(content).Active = true;
    }

    protected override void OnCreated() => Instance = this;
}
