namespace Velorix.Game;

/// <summary>One row of the all-time list.</summary>
public sealed class BaseHighscorePanel : Component
{
    public required Image panel;
    public required Label positionText;
    public required Label nameText;
    public required Label scoreText;
    public required Image profilePic;
    public required MePanelParticleMovement meParticles;
    public LeaderboardUserType userType;

    /// <summary>Positions count from 0, and are shown from 1.</summary>
    public void SetStanding(long position, long score)
    {
        positionText.SetNumber(position + 1, "##,00");
        scoreText.SetNumber(score, "N0");
    }

    /// <summary>Takes on the background and the text colours of another row.</summary>
    public void LookLike(BaseHighscorePanel other)
    {
        panel.Sprite = other.panel.Sprite;
        positionText.Color = other.positionText.Color;
        nameText.Color = other.nameText.Color;
        scoreText.Color = other.scoreText.Color;
    }
}
