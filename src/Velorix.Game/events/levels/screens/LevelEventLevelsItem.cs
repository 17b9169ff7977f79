/*
 * Draws one level's entry by comparing its index with the saved progress, and passes a click back
 * with that index. SetUp fixes the index and the callback, then calls UpdateItem, which can be
 * called again whenever progress changes.
 */
namespace Velorix.Game;

/// <summary>One level on the level select: locked, current, or passed with its stars.</summary>
public sealed class LevelEventLevelsItem : Component
{
    public required Node lockedHolder;

    /// <summary>Holds the button, so that a locked level cannot be chosen.</summary>
    public required Node unlockedHolder;
    public required Node currentHolder;
    public required Node[] stars;
    public required Label levelIndexText;
    public required Image objectiveIcon;
    public required Button selectLevelButton;

    private int levelIndex;
    private Action<int>? onClicked;

    /// <summary>
    /// Call this once per item, since each call adds another click handler.
    /// </summary>
    public void SetUp(int _levelIndex, Action<int> _onClicked)
    {
        levelIndex = _levelIndex;
        onClicked = _onClicked;
        levelIndexText.Text = $"{levelIndex + 1}";
        objectiveIcon.Sprite = LevelEventData.GetObjectiveIcon(LevelEventData.GetLevelInfoForIndex(levelIndex).objectiveType);
        selectLevelButton.Clicked += SelectLevelOnClick;
        UpdateItem();
    }

    public void UpdateItem()
    {
        // Progress is the index of the current level: at 3, levels 0 to 2 are passed, 3 is
        // unlocked and current, and 4 is locked.
        var progress = SaveData.LevelEventProgress;
        lockedHolder.Active = progress < levelIndex;
        unlockedHolder.Active = progress >= levelIndex;
        currentHolder.Active = progress == levelIndex;

        // Only a passed level reads its stars; the current and locked ones show none.
        var earned = progress > levelIndex ? LevelEventData.GetLevelDataForIndex(levelIndex).StarsEarned : 0;
        foreach (var (index, star) in stars.Index())
            star.Active = index < earned;
    }

    private void SelectLevelOnClick() => onClicked?.Invoke(levelIndex);
}
