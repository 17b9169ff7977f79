namespace Velorix.Game;

// Offering the player's own ride to the backend, for other players to race against.
public sealed partial class RacingGhostManager
{
    /// <summary>
    /// Asks the backend whether it wants the race just ridden, when that race set the track's best and scores go to the
    /// server, and sends it if so. The ghost is written at once, from this race's samples.
    /// </summary>
    /// <returns>The question under way; null when nothing is sent.</returns>
    public Routine? OfferGhost(int _segmentID, float _time, Action? _onSubmitted = null)
    {
        if (RacingSaveData.GetCurrentTrackSave() is not { } track || track.previousTime != track.bestTime ||
            !KRRemoteConfigData.SendScoreToServer)
            return null;

        var levelKey = $"{_segmentID}";
        var payload = CreateGhostDataJSON(_segmentID);
        return StartRoutine(Tessal.Matchmaking.QueryGhost(levelKey, _time, (wanted, error) =>
        {
            if (error is not null || !wanted)
            {
                Log.Info($"No Ghost Upload: QueryBool: {wanted} - Error: {error?.Message ?? ""}");
                return;
            }

            StartRoutine(Tessal.Matchmaking.SubmitGhost(levelKey, _time, payload, _ => _onSubmitted?.Invoke()));
        }));
    }
}
