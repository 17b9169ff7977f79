namespace Velorix.Game;

public sealed partial class MenuPlay
{
    public enum ArrowPromptType
    {
        None,
        Up,
        Down,
        Left,
        Right,
        Helmet,
    }

    /// <summary>The picture of a gesture, and the state in which the guide hand makes it.</summary>
    public sealed record OnboardingPrompt(ArrowPromptType promptType, string animation, Node? promptObject);
}
