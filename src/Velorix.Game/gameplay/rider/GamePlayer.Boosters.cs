/*
 * Maps the level event's objective to its booster and starts it for ten seconds; an objective
 * whose booster has no case here starts nothing.
 */
namespace Velorix.Game;

// The free booster with which a level of the level event can start.
public sealed partial class GamePlayer
{
    private const float BoosterSeconds = 10;

    public void ActivateLevelEventBooster()
    {
        switch (LevelEventData.GetAssociatedBoosterForObjectiveType(LevelEventMode.Instance.Objective))
        {
            case LevelEventData.AssociatedBooster.DoubleJump:
                playerPowerups.StartDoubleJump(BoosterSeconds);
                break;
            case LevelEventData.AssociatedBooster.Shield:
                helmetController?.UseHelmet();
                // Written after UseHelmet, so that ten seconds is the time left standing, as with
                // the other boosters, which take their duration as an argument.
                GameData.HelmetTimeRemaining = BoosterSeconds;
                break;
            case LevelEventData.AssociatedBooster.Magnet:
                playerPowerups.StartMagnet(BoosterSeconds);
                break;
            case LevelEventData.AssociatedBooster.ScoreDoubler:
                PlayerPowerups.StartScoreDoubler(BoosterSeconds);
                break;
        }
    }
}
