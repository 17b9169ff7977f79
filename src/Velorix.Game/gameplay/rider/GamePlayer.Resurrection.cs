/*
 * Puts a dead rider back on the track, asking first when no resurrection is active yet.
 * ReviveOrOffer either revives at once or opens the prompt, and both OnMenuResurrect and that
 * direct way run the WaitForResurrection sequence. The sequence books the revive, moves the rider
 * to the origin, has new cells built and only then sets the game playing. A bonus comes last, once
 * the rider is in a state that a rocket can take over.
 */
namespace Velorix.Game;

// The way back onto the track after a death.
public sealed partial class GamePlayer
{
    public const string ResurrectionClip = "Resurrection";

    private const float ReviveSeconds = 0.5f;

    /// <summary>The share of a cell within which a used resurrection is forgotten.</summary>
    private const float ResurrectionEndsWithin = 0.3f;

    /// <summary>The bonuses of a revive by video. The numbers are the remote sequence's, the names go to analytics.</summary>
    private enum ReviveBonus
    {
        /// <summary>
        /// Members count from 0 to 5 in this order and the sequence's numbers are cast straight to
        /// them, so moving one changes which bonus a number gives.
        /// </summary>
        None,
        Helmet,
        Magnet,
        DoubleJump,
        SuperRocket,
        ScoreDoubler,
    }

    public bool isInResurrectionMenu { get; private set; }

    public void OpenResurrectionPrompt()
    {
        isInResurrectionMenu = true;
        RunScreens.Current?.OpenResurrectionMenu();
    }

    /// <summary>Revives the rider on a fresh track, with a bonus if a video paid for it.</summary>
    public void OnMenuResurrect(bool _fromAD) => this.StartSequence(WaitForResurrection(_fromAD), outlastsOffer: true);

    private static void OnUsedResurrection()
    {
        // The achievement check reads the count, so the caller has to raise it first.
        KRAchievementManager.CheckResurrectAchievement(GameData.ResurrectionsThisRun);
        GameData.PlayerCurrentCell?.reviveUsedOnCell = true;
        GameData.IsResurrectionActive = false;
        GameData.ResurrectionTimeLeft = 0;
    }

    private static ReviveBonus NextReviveBonus()
    {
        // An index past the end yields 0, which is None. A number with no member, such as 9,
        // survives the cast and becomes None in the next step.
        var bonus = (ReviveBonus)GameData.reviveAdRewardSequence.ElementAtOrDefault(GameData.ReviveAdRewardIndex);
        return Enum.IsDefined(bonus) ? bonus : ReviveBonus.None;
    }

    private void ReviveOrOffer()
    {
        if (GameData.IsResurrectionActive)
            OnMenuResurrect(false);
        else
            OpenResurrectionPrompt();
    }

    private IEnumerable<float> WaitForResurrection(bool _fromAD)
    {
        resurrectedPanel.Play(ResurrectionClip);
        yield return ReviveSeconds;

        ActivatePaidResurrection();
        ZNSegmentManager.ResetData(EventPostponement);
        CellManager.Instance.CreateResurrectionCells();
        StopSpecialTiles();

        ShowShadow(true);
        isInResurrectionMenu = false;
        currentPlayerState = PlayerState.Running;
        GameData.GameState = GameState.Playing;
        // Must follow the switch to Running, which would otherwise overwrite the state that
        // StartRocketPowerup passes on by reference. The index is read here before it moves on.
        if (_fromAD)
            GiveReviveBonus(NextReviveBonus());
        GameData.ReviveAdRewardIndex++;
    }

    private void ActivatePaidResurrection()
    {
        GameData.ResurrectionsThisRun++;
        OnUsedResurrection();
        AwardManager.Instance.AddProgressToAwards(AwardTypes.Resurrect, 1);
        // OnUsedResurrection has just cleared this flag, so it can only be set after that call.
        GameData.IsResurrectionActive = true;
        // Taken while the current cell is still the one from before the new cells are built;
        // without a cell the rider faces north.
        playerDirection = GameData.PlayerCurrentCell?.cellDirection ?? enCellDir.North;

        AttachBike();
        Rider.Position = Vector3.Zero;
        playerTimer = 0;
        ResetPlacement();
        Animation.currentPlayerAnimationState = PlayerAnimation.AnimationState.Running;
    }

    private void UpdateResurrection()
    {
        // The timer is the share of the cell already covered: at 0.3 the flag is cleared, at 0.31
        // it stays.
        if (GameData.IsResurrectionActive && playerTimer <= ResurrectionEndsWithin)
            GameData.IsResurrectionActive = false;
    }

    private void GiveReviveBonus(ReviveBonus bonus)
    {
        switch (bonus)
        {
            case ReviveBonus.Helmet:
                helmetController?.UseHelmet();
                break;
            case ReviveBonus.Magnet:
                playerPowerups.Give(PowerUpType.Magnet, GameData.PlayerPosition);
                break;
            case ReviveBonus.DoubleJump:
                playerPowerups.Give(PowerUpType.DoubleJump, GameData.PlayerPosition);
                break;
            case ReviveBonus.SuperRocket:
                StartRocketPowerup();
                break;
            case ReviveBonus.ScoreDoubler:
                playerPowerups.Give(PowerUpType.ScoreMultiplier, GameData.PlayerPosition);
                break;
        }

        // None matches no case and gives nothing, but is logged all the same.
        KRFirebaseManager.Analytics.LogEvent("RevivePowerup", "value", bonus.ToString());
    }
}
