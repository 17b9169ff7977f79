namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuHighScore"/>.</summary>
public sealed class HighscoreMenuReference : IMenuReference
{
    /// <summary>The name of the prop on the stand that the rider lifts.</summary>
    public const string TrophyName = "Trophy";

    public required Button continueButton;
    public required Button shareButton;
    public required Label highscoreText;
    public required StateMachine showAnimation;
    public required ModelStand characterHolder;

    public ClipPlayer? trophyAnimation => characterHolder.Set.Find(TrophyName)?.Get<ClipPlayer>();
}
