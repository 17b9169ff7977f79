namespace Velorix.Game;

// The start of a race, with or without opponents, and the way out of it.
public sealed partial class RacingMode
{
    /// <summary>How long the start waits for an opponent's models before it goes on without them.</summary>
    private const float GhostLoadLimit = 10;

    /// <summary>Counts the starts, so that a model which arrives after its race gave up on it can be dropped.</summary>
    private int ghostRequest;

    private static (GhostData One, GhostData Two)? Opponents =>
        RacingGhostManager.Instance.Exists() && RacingGhostManager.Instance is { ghostOne: { } one, ghostTwo: { } two }
            ? (one, two)
            : null;

    /// <summary>The opponents' models by the player's rider, so that no opponent looks like the player.</summary>
    private static (AssetReference One, AssetReference Two) GhostModelsFor(int riderId) => riderId switch
    {
        DravCharacterBikeIds.DravBoy => (Race.ghostAmyReference, Race.ghostNeonReference),
        DravCharacterBikeIds.Neon => (Race.ghostMaxReference, Race.ghostRobotReference),
        _ => (Race.ghostMaxReference, Race.ghostNeonReference),
    };

    private IEnumerator IWaitForGhosts(
        GhostData _ghostOne, AssetReference _ghostOneRef, GhostData _ghostTwo, AssetReference _ghostTwoRef)
    {
        DestroyGhosts();
        var request = ++ghostRequest;
        var (oneLoaded, twoLoaded) = (false, false);
        LoadGhost(_ghostOne, _ghostOneRef, request, () => oneLoaded = true);
        LoadGhost(_ghostTwo, _ghostTwoRef, request, () => twoLoaded = true);

        var waited = 0f;
        while (!(oneLoaded && twoLoaded) && waited < GhostLoadLimit)
        {
            waited += Time.RealDelta;
            yield return Wait.Frame;
        }

        if (!(oneLoaded && twoLoaded))
        {
            // A model that never came must not stop the race: it starts with what has arrived.
            Log.Warning("RacingMode: an opponent's model did not arrive in time, so the race starts without it.");
            ghostRequest++;
            if (!oneLoaded)
                _ghostOne.DestroyModels();
            if (!twoLoaded)
                _ghostTwo.DestroyModels();
        }

        base.StartGame();
        createdGhostModels = true;
        yield return Wait.Until(() => GamePlayer.Instance.createdPlayerModels);
        StartPlayback();
    }

    private IEnumerator IStartGame()
    {
        createdGhostModels = true;
        base.StartGame();
        yield return Wait.Until(() => GamePlayer.Instance.createdPlayerModels);
        StartPlayback();
    }

    private void LoadGhost(GhostData ghost, AssetReference model, int request, Action onLoaded) =>
        AssetReferenceManager.Instance.CreateAsset(model, rider =>
        {
            if (request == ghostRequest)
                ghost.SetObject(rider, () => PassIfCurrent(onLoaded, request, ghost));
            else
                AssetReferenceManager.Instance.DestroyAsset(rider, false);
        });

    // A bike that arrives after the start gave up on it takes its rider away again.
    private void PassIfCurrent(Action onLoaded, int request, GhostData ghost)
    {
        if (request == ghostRequest)
            onLoaded();
        else
            ghost.DestroyModels();
    }

    // The replays start with the rider, whose creation is also where the recording clock starts.
    private static void StartPlayback()
    {
        if (Opponents is var (one, two))
        {
            foreach (var ghost in new[] { one, two })
            {
                ghost.ghostAnim?.Play();
                ghost.actionAnim?.Play(RiderClips.Ride);
            }
        }

        GameAudioController.PlayRacingMusic();
    }

    private static void DestroyGhosts()
    {
        if (RacingGhostManager.Instance.Exists())
            RacingGhostManager.Instance.DestroyGhosts();
    }
}
