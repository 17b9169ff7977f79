/*
 * Shows the result of the week that ended in two steps, because the rider has to load first. Show
 * only asks CharacterHolder for the rider; OnRiderShown then fills in the texts, makes the panel
 * visible and adds the trophy. MedalType must be set before Show, since it decides the clip, the
 * title and the trophy. FakeLeaderboardManager sets it, through SetTrophyType when a week closes
 * or directly when a saved result is offered again. Hide removes both models.
 */
namespace Velorix.Game;

/// <summary>Last week's result: the tier, the best score, and the player's rider lifting that tier's trophy.</summary>
public sealed class MenuTrophyScreen : IMenu
{
    private const string LiftClip = "TrophyLift";
    private const string NoTrophyClip = "IdleAction1";
    private const int NoTrophy = -1;
    private const float UnrankedTextScale = 0.8f;

    public required Button TapToContinue;
    public required Label lastWeekScoreText;
    public required Label rankTextLoc;
    public required Label weekTextLoc;
    public required ModelStand CharacterHolder;

    /// <summary>Off stage, from the rookie's cup to the legend's.</summary>
    public required Node[] Trophies;

    private Node? trophy;

    /// <summary>
    /// Setting this directly credits no award, so a saved result can be offered again without being
    /// counted a second time.
    /// </summary>
    public WeeklyLeaderboardRank MedalType { get; set; } = WeeklyLeaderboardRank.UnRanked;

    /// <summary>
    /// The number is an index into Trophies and runs against the enum's order, so a new tier or a
    /// reordered array needs a matching change here.
    /// </summary>
    private (string Title, int Trophy) Tier => MedalType switch
    {
        WeeklyLeaderboardRank.Legend => ("Legend", 3),
        WeeklyLeaderboardRank.Pro => ("Pro", 2),
        WeeklyLeaderboardRank.SemiPro => ("SemiPro", 1),
        WeeklyLeaderboardRank.Rookie => ("Rookie", 0),
        _ => ("Unranked", NoTrophy),
    };

    private int activeTrophy => Tier.Trophy;

    public override void OnCreate()
    {
        base.OnCreate();
        TapToContinue.Clicked += TapToContinueOnClick;
    }

    /// <summary>Called once, when a new week is found: credits the award for the tier reached as well.</summary>
    public void SetTrophyType(WeeklyLeaderboardRank _medal)
    {
        MedalType = _medal;
        GetTrophyReward();
    }

    /// <summary>The screen appears once the rider has loaded.</summary>
    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuTrophyScreen");
        var clip = activeTrophy == NoTrophy ? NoTrophyClip : LiftClip;
        // base.Show is left to OnRiderShown, so the panel does not open on an empty stand.
        CharacterHolder.Show([Exhibit.Rider(SaveData.CharacterSelected, GameData.CharacterCostumeUsedOnRun, clip)], OnRiderShown);
    }

    public override void Hide()
    {
        base.Hide();
        // The trophy was spawned beside the rider, not under it, so it is destroyed on its own
        // here.
        trophy?.Destroy();
        trophy = null;
        CharacterHolder.Clear();
    }

    public override void OnBackButtonPressed() => TapToContinueOnClick();

    private void TapToContinueOnClick()
    {
        if (IsPanelShowing())
            NMenuManager.Instance.PopMenu();
    }

    // Each level of the award asks for a higher tier than the one before.
    private void GetTrophyReward()
    {
        var wanted = AwardManager.Instance.GetRewardLevel(AwardTypes.ReachRankInWeekly) switch
        {
            0 => WeeklyLeaderboardRank.Rookie,
            1 => WeeklyLeaderboardRank.Pro,
            _ => WeeklyLeaderboardRank.Legend,
        };
        if (MedalType == wanted)
            AwardManager.Instance.AddProgressToAwards(AwardTypes.ReachRankInWeekly, 1);
    }

    private void OnRiderShown()
    {
        var league = FakeLeaderboardManager.Instance;
        // Marked only now that the rider is there: if the game closes while it is loading, the
        // result stays in the save as unseen.
        league.MarkResultSeen();
        rankTextLoc.Text = Tier.Title;
        rankTextLoc.Node.LocalScale = new Vector3(activeTrophy == NoTrophy ? UnrankedTextScale : 1);
        lastWeekScoreText.Text = league.LastWeekBestScore > 0 ? league.LastWeekBestScore.ToString("N0", TextCulture.British) : "";
        // LeaderboardCurrentWeek is the running week, so the one before it is named: 300 gives
        // "Week 299".
        weekTextLoc.Text = $"Week {SaveData.LeaderboardCurrentWeek - 1}";
        base.Show(_animate: true);

        // NoTrophy is -1 and would be out of range as an index, so it is ruled out before
        // LiftTrophy. The pattern matches only when the stand holds exactly one model.
        if (activeTrophy != NoTrophy && CharacterHolder.Models is [var rider])
            LiftTrophy(rider);
        MusicReturn.AfterSting(this);
    }

    private void LiftTrophy(Node rider)
    {
        // Sharing the rider's position, rotation and parent, and playing a clip of the same name,
        // keeps the trophy aligned with the rider's lift.
        trophy = Trophies[activeTrophy].Spawn(rider.Position, rider.Rotation, rider.Parent);
        trophy.SetLayerRecursively(rider.Layer);
        var clips = trophy.Require<ClipPlayer>();
        clips.Play(LiftClip);
        clips.Sample();
    }
}
