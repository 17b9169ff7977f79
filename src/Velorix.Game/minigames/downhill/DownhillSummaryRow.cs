using System.Globalization;

namespace Velorix.Game;

/// <summary>One row of the downhill summary's table: a place, a portrait, a name and a time.</summary>
public sealed class DownhillSummaryRow : Component
{
    public required Node panel;
    public required Label rankText;
    public required Label userNameText;
    public required Label userScoreText;
    public required Image userImage;

    /// <summary>Marks the player's own row.</summary>
    public required Node meHighlight;

    public void SetUp(int _place, bool _isMe, string _playerName, string _time, Sprite? _portrait)
    {
        rankText.Text = _place.ToString(CultureInfo.InvariantCulture);
        userNameText.Text = _playerName;
        userScoreText.Text = _time;
        userImage.Sprite = _portrait;
        meHighlight.Active = _isMe;
        panel.Active = true;
    }
}
