namespace Velorix.Game;

/// <summary>A level's progress bar with its stars, as both the run's display and the result screen show it.</summary>
public sealed class LevelProgressBar : Component
{
    public required Slider progressSlider;
    public required Image objectiveIcon;
    public required Node sliderMultipleStarHolder;
    public required Node sliderTripleStarHolder;
    public required LevelProgressStar[] progressStars;
    public required LevelProgressStarTriple progressStarTriple;

    public void ShowObjective(LevelEventMode level)
    {
        sliderTripleStarHolder.Active = level.IsLava;
        sliderMultipleStarHolder.Active = !level.IsLava;
        objectiveIcon.Sprite = LevelEventData.GetObjectiveIcon(level.Objective);
    }

    /// <summary>A race starts with every star and loses them; any other level starts with none.</summary>
    public void SetUpStars(LevelEventMode level)
    {
        foreach (var (index, star) in progressStars.Index())
            star.SetUp(level.CurrentLevelInfo.starRequirements[index], level.IsRace, index);
        progressStarTriple.SetUp(0, false);
    }

    public void ShowStars(int stars)
    {
        if (sliderTripleStarHolder.Active)
        {
            if (stars >= LevelEventData.StarsPerLevel)
                progressStarTriple.Activate();
            return;
        }

        for (var i = 0; i < progressStars.Length; i++)
            progressStars[i].SetActivated(stars > i);
    }
}
