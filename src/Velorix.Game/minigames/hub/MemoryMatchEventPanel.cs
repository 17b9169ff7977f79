namespace Velorix.Game;

/// <summary>The memory-match card of the events hub: the whole board with the rewards of each place, and the time left.</summary>
public sealed class MemoryMatchEventPanel : Component
{
    private const int FirstCapacity = 7;

    /// <summary>A row of the card, copied for each opponent and the player, and itself hidden.</summary>
    public required EventLeaderboardPanel leaderboardRowTemplate;

    public required Label countdownTimerText;

    /// <summary>The list that holds the rows, which opens at the player's.</summary>
    public required ScrollView boardScroll;

    public readonly List<EventLeaderboardPanel> leaderboardPanels = new(FirstCapacity);

    /// <summary>Makes the rows once, when the hub's view exists. The engine's own start hook would come after the first show.</summary>
    public new void OnStart()
    {
        var template = leaderboardRowTemplate.Node;
        var rowCount = MemoryMatchLeaderboardData.GetLeaderboardData().aiData.Length + 1;
        for (var row = 0; row < rowCount; row++)
            leaderboardPanels.Add(template.Spawn(template.Parent).Require<EventLeaderboardPanel>());
        template.Active = false;
    }

    /// <summary>Puts the player above every opponent whose score the high score equals or beats.</summary>
    public void Show()
    {
        var data = MemoryMatchLeaderboardData.Instance;
        var board = MemoryMatchLeaderboardData.GetLeaderboardData();
        var highscore = MemoryMatchLeaderboardData.Highscore;
        var next = 0;
        var placed = false;
        var mine = 0;
        foreach (var (row, panel) in leaderboardPanels.Index())
        {
            var tier = board.rewardsData.IndexOrClamped(row);
            if (placed || (next < board.aiData.Length && highscore < board.aiData[next].score))
            {
                var ai = board.aiData[next];
                panel.SetUp(row + 1, false, ai.name, ai.score.ToString(), tier);
                panel.SetSprite(data.aiCharacterPortraits.IndexOrClamped(next));
                next++;
            }
            else
            {
                panel.SetUp(row + 1, true, "ME", highscore.ToString(), tier);
                panel.SetSprite(data.meCharacterPortrait);
                placed = true;
                mine = row;
            }
        }

        // The rows are as tall as one another, so the player's share of the list says where it lies.
        boardScroll.StopMovement();
        boardScroll.VerticalPosition = leaderboardPanels.Count > 1 ? 1 - mine / (leaderboardPanels.Count - 1f) : 1;
    }

    public void OnUpdate(TimeSpan _countdownSpan) => countdownTimerText.Text = CountdownText(_countdownSpan);

    public static string CountdownText(TimeSpan left) => left switch
    {
        { Ticks: < 0 } => "ENDED",
        { TotalDays: >= 1 } => $"{left.Days:00}Days {left.Hours:00}Hrs",
        { TotalHours: >= 1 } => $"{left.Hours:00}Hrs {left.Minutes:00}Mins",
        { TotalMinutes: >= 1 } => $"{left.Minutes:00}Mins {left.Seconds:00}Secs",
        _ => $"{left.Seconds:00}Secs",
    };
}
