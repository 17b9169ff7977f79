/*
 * Draws one rank's number over a background that tells whether the rank is passed, current or
 * still ahead. SetUp only stores the rank; nothing is drawn until UpdateUI.
 */
namespace Velorix.Game;

/// <summary>The marker of one rank on the map.</summary>
public sealed class MissionLevelItem : Component
{
    public required Image background;
    public required Label levelNumberText;
    public required Sprite lockedSprite;
    public required Sprite unlockedSprite;
    public required Sprite currentSprite;

    private int levelIndex;

    public void SetUp(int _levelIndex) => levelIndex = _levelIndex;

    public void UpdateUI()
    {
        var rank = Mission.currentRank.Value;
        levelNumberText.SetNumber(levelIndex);
        // At rank 3, marker 2 is unlocked, 3 current and 4 locked.
        background.Sprite = levelIndex == rank ? currentSprite : levelIndex > rank ? lockedSprite : unlockedSprite;
    }
}
