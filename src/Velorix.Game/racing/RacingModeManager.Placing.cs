namespace Velorix.Game;

public sealed partial class RacingModeManager
{
    private const int firstVictoryPrize = -2;
    private const float DidNotFinishTime = 999_999;

    private static readonly int[] normalRunPrizes = [300, 200, 100];
    private static readonly TimeSpan FirstVictoryInterval = TimeSpan.FromHours(24);

    /// <summary>The rider's place, 1 to 3.</summary>
    public int playerRacePostition = 3;

    /// <summary>The prize of the current place: coins when above 0, otherwise gems. The first win in a day pays gems.</summary>
    public int RacePrizeAmount =>
        playerRacePostition == 1 && GameData.DateTimeNow - SaveData.LastRacingVictoryOfTheDay > FirstVictoryInterval
            ? firstVictoryPrize
            : normalRunPrizes[playerRacePostition - 1];

    private static (GhostData One, GhostData Two)? Ghosts =>
        RacingGhostManager.Instance.Exists() && RacingGhostManager.Instance is { ghostOne: { } one, ghostTwo: { } two }
            ? (one, two)
            : null;

    /// <summary>Settles the place by the finishing times. A tie goes to the ghost.</summary>
    public void SetTrueRacePosition()
    {
        var time = (float)CurrentRaceTime.TotalSeconds;
        playerRacePostition = Ghosts is var (one, two) ? PlaceBehind(one.levelTime <= time, two.levelTime <= time) : 1;
    }

    /// <summary>The podium, fastest first. Here a tie goes to the player.</summary>
    public RaceResult[] GetRacePlacings(bool _isDNF)
    {
        var time = _isDNF ? DidNotFinishTime : (float)CurrentRaceTime.TotalSeconds;
        var player = new RaceResult(
            SaveData.RacingModePlayerName, time, SaveData.CharacterSelected, SaveData.CharacterCostumeSelected);
        RaceResult[] results = Ghosts is var (one, two) ? [player, ResultOf(one), ResultOf(two)] : [player];
        return [.. results.OrderBy(result => result.time)];
    }

    private static RaceResult ResultOf(GhostData ghost) => new(ghost.username, ghost.levelTime, ghost.characterID, 0);

    private static int PlaceBehind(bool oneIsAhead, bool twoIsAhead) => 1 + (oneIsAhead ? 1 : 0) + (twoIsAhead ? 1 : 0);

    private void UpdateLivePlace()
    {
        if (Ghosts is not var (one, two) || !one.ghostObject.Exists() || !two.ghostObject.Exists())
            return;
        var z = GameData.PlayerPosition.Z;
        playerRacePostition = PlaceBehind(one.ghostObject.Position.Z > z, two.ghostObject.Position.Z > z);
    }
}
