/*
 * Draws one weekly user, with a different background, portrait and particles when that user is the
 * player.
 */
namespace Velorix.Game;

/// <summary>One row of the weekly league.</summary>
public sealed class TopRunPanel : Component
{
    public required Image panel;
    public required Image userImage;
    public required Label positionText;
    public required Label userNameText;
    public required Label userScoreText;
    public required MePanelParticleMovement meParticles;
    public required Sprite rivalBackground;
    public required Sprite playerBackground;
    public LeaderboardUserType userType;

    public void SetPanelData(FakeLeaderboardManager.FakeLeaderboardWeeklyUser user)
    {
        var isMe = user.userType == LeaderboardUserType.Me;
        // PanelTopRun finds the player's row by this field, so it must be rewritten whenever a
        // pooled row gets another user.
        userType = user.userType;
        panel.Sprite = isMe ? playerBackground : rivalBackground;
        positionText.SetNumber(user.position, "N0");
        userNameText.Text = user.name;
        userScoreText.SetNumber(user.score, "N0");
        meParticles.Node.Active = isMe && !GameData.IsDeviceAPotato;
        // The player's portrait comes from the saved character and costume, so it follows a change
        // of rider at the next refill.
        userImage.Sprite = isMe
            ? SpriteManager.Instance.GetCharPortraitSprite(SaveData.CharacterSelected, SaveData.CharacterCostumeSelected)
            : user.previewImage;
    }
}
