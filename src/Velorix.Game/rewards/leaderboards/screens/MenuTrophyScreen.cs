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

    private int activeTrophy = NoTrophy;
    private Node? trophy;

    public override void OnCreate()
    {
        base.OnCreate();
        TapToContinue.Clicked += OnBackButtonPressed;
    }

    /// <summary>Called when a new week is found: prepares the screen, and credits the award for the tier reached.</summary>
    public void SetTrophyType(WeeklyLeaderboardRank _medal)
    {
        var awardLevel = AwardManager.Instance.GetRewardLevel(AwardTypes.ReachRankInWeekly);
        (rankTextLoc.Text, activeTrophy, var earnsAward) = _medal switch
        {
            WeeklyLeaderboardRank.Legend => ("Legend", 3, awardLevel >= 2),
            WeeklyLeaderboardRank.Pro => ("Pro", 2, awardLevel == 1),
            WeeklyLeaderboardRank.SemiPro => ("SemiPro", 1, false),
            WeeklyLeaderboardRank.Rookie => ("Rookie", 0, awardLevel == 0),
            _ => ("Unranked", NoTrophy, false),
        };
        rankTextLoc.Node.LocalScale = new Vector3(activeTrophy == NoTrophy ? UnrankedTextScale : 1);
        if (earnsAward)
            AwardManager.Instance.AddProgressToAwards(AwardTypes.ReachRankInWeekly, 1);
    }

    /// <summary>The screen appears once the rider has loaded.</summary>
    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuTrophyScreen");
        var clip = activeTrophy == NoTrophy ? NoTrophyClip : LiftClip;
        CharacterHolder.Show([Exhibit.Rider(SaveData.CharacterSelected, GameData.CharacterCostumeUsedOnRun, clip)], OnRiderShown);
    }

    public override void Hide()
    {
        base.Hide();
        trophy?.Destroy();
        trophy = null;
        CharacterHolder.Clear();
    }

    public override void OnBackButtonPressed()
    {
        if (IsPanelShowing())
            NMenuManager.Instance.PopMenu();
    }

    private void OnRiderShown()
    {
        var league = FakeLeaderboardManager.Instance;
        league.canShowWeekComplete = false;
        lastWeekScoreText.Text = league.LastWeekBestScore > 0 ? league.LastWeekBestScore.ToString("N0", TextCulture.British) : "";
        weekTextLoc.Text = $"Week {SaveData.LeaderboardCurrentWeek - 1}";
        base.Show(_animate: true);

        if (activeTrophy != NoTrophy && CharacterHolder.Models is [var rider])
            LiftTrophy(rider);
        MusicReturn.AfterSting(this);
    }

    private void LiftTrophy(Node rider)
    {
        trophy = Trophies[activeTrophy].Spawn(rider.Position, rider.Rotation, rider.Parent);
        trophy.SetLayerRecursively(rider.Layer);
        var clips = trophy.Require<ClipPlayer>();
        clips.Play(LiftClip);
        clips.Sample();
    }
}
