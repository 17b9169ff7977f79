namespace Velorix.Game;

/// <summary>The downhill card of the events hub: three levels to choose between, and each level's board.</summary>
public sealed partial class DownhillEventPanel : Component
{
    private const float ChosenScale = 1;
    private const float OtherScale = 0.6f;
    private const float OtherLabelAlpha = 0.5f;

    // The animation lasts a quarter of a second.
    private const float AnimationSpeed = 4;
    private const string NoTimeText = "Not Set";

    public required Button leftArrowButton;
    public required Button rightArrowButton;
    public required Button levelOneButton;
    public required Button levelTwoButton;
    public required Button levelThreeButton;
    public required Label levelOneText;
    public required Label levelTwoText;
    public required Label levelThreeText;

    /// <summary>A row for each opponent of a level, and one for the player.</summary>
    public required EventLeaderboardPanel[] leaderboardPanels;

    public bool animating;

    /// <summary>The level shown, which the play button starts.</summary>
    public int levelToPlay;

    private Button[] LevelButtons => [levelOneButton, levelTwoButton, levelThreeButton];

    private Label[] LevelTexts => [levelOneText, levelTwoText, levelThreeText];

    /// <summary>Readies the card once, when the hub's view exists. The engine's own start hook would come after the first show.</summary>
    public new void OnStart()
    {
        foreach (var button in LevelButtons)
            button.Node.LocalScale = new Vector3(OtherScale);
        leftArrowButton.Clicked += LeftArrowOnClick;
        rightArrowButton.Clicked += RightArrowOnClick;
        levelOneButton.Clicked += LevelOneOnClick;
        levelTwoButton.Clicked += LevelTwoOnClick;
        levelThreeButton.Clicked += LevelThreeOnClick;
    }

    /// <summary>Fills the board of a level, wrapped into range, with the fastest first.</summary>
    public void Show(int _levelToShow, bool _animate)
    {
        levelToPlay = MakeSafeLevelIndex(_levelToShow);
        var level = DownhillLeaderboardData.GetLeaderboardData(levelToPlay);
        var data = DownhillLeaderboardData.Instance;
        var best = DownhillLeaderboardData.GetHighscore(levelToPlay);
        LeaderboardPanelData[] entries =
        [
            .. level.aiData.Select((ai, i) => new LeaderboardPanelData
            {
                isMe = false,
                name = ai.name,
                score = ai.score,
                sprite = data.aiCharacterPortraits.IndexOrClamped(i),
            }),
            new LeaderboardPanelData
            {
                score = best == DownhillLeaderboardData.NoTime ? float.MaxValue : best,
                sprite = data.meCharacterPortrait,
            },
        ];

        var rows = entries.OrderBy(entry => entry.score).ToArray();
        foreach (var (index, panel) in leaderboardPanels.Index())
        {
            panel.Node.Active = index < rows.Length;
            if (index >= rows.Length)
                continue;

            var row = rows[index];
            var time = row.score == float.MaxValue ? NoTimeText : MiniGameTime.Format(row.score);
            panel.SetUp(index + 1, row.isMe, row.name, time, null);
            panel.SetSprite(row.sprite);
        }

        if (_animate)
            StartRoutine(AnimateLevelButtons(levelToPlay));
    }

    public void LeftArrowOnClick()
    {
        if (!animating)
            StartRoutine(AnimateLevelButtons(MakeSafeLevelIndex(levelToPlay - 1)));
    }

    public void RightArrowOnClick()
    {
        if (!animating)
            StartRoutine(AnimateLevelButtons(MakeSafeLevelIndex(levelToPlay + 1)));
    }

    public void LevelOneOnClick() => Choose(0);

    public void LevelTwoOnClick() => Choose(1);

    public void LevelThreeOnClick() => Choose(2);

    public static int MakeSafeLevelIndex(int _level) => _level switch
    {
        >= DownhillLeaderboardData.Levels => 0,
        < 0 => DownhillLeaderboardData.Levels - 1,
        _ => _level,
    };

    /// <summary>
    /// Grows the chosen level's button and shrinks the others for a quarter of a second, then shows its board. Every
    /// button ends at its own look, however far the last choice had taken it: a level not chosen never looks paler or
    /// smaller than another, as if it could not be pressed.
    /// </summary>
    public IEnumerator AnimateLevelButtons(int _indexToShow)
    {
        animating = true;
        var buttons = LevelButtons;
        var texts = LevelTexts;
        var scales = buttons.Select(button => button.Node.LocalScale).ToArray();
        var colours = texts.Select(text => text.Color).ToArray();
        for (var t = 0f; t < 1; t += AnimationSpeed * Time.Delta)
        {
            Pose(t);
            yield return Wait.Frame;
        }

        Pose(1);
        Show(_indexToShow, _animate: false);
        animating = false;

        void Pose(float t)
        {
            for (var level = 0; level < DownhillLeaderboardData.Levels; level++)
            {
                var isChosen = level == _indexToShow;
                var scale = new Vector3(isChosen ? ChosenScale : OtherScale);
                buttons[level].Node.LocalScale = Vector3.Blend(scales[level], scale, t);
                var colour = isChosen ? ColorX.white : ColorX.white.SetAlpha(OtherLabelAlpha);
                texts[level].Color = Color.Blend(colours[level], colour, t);
            }
        }
    }

    private void Choose(int level)
    {
        if (!animating)
            StartRoutine(AnimateLevelButtons(level));
    }
}
