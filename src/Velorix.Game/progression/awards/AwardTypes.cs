namespace Velorix.Game;

/// <summary>The kinds of progress that the game reports to the awards.</summary>
public enum AwardTypes
{
    RunNumberOfTimes,
    CollectCoins,
    RunInOneRun,
    OpenMysteryCard,
    UseSuperBoost,
    UseBonusBlast,
    RunWithoutJumping,
    RunWithoutDucking,
    CompleteMissions,
    UseHelmets,
    CollectExactCoins,
    Resurrect,
    UpgradePowerups,
    CollectExactCoinsWithGlider,
    OwnCharacters,
    OwnBikes,
    CompleteDailyWords,
    CollectMagnet,
    CollectScoreDoubler,
    BeatFriendInLeaderboard,
    ReachRankInWeekly,
    BeHitByMovingBuses,
}
