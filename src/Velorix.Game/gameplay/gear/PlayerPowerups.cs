/*
 * Finds the pickups within reach in the rider's current cell, removes them and hands each to Take,
 * which sorts them into timed, immediate and kept ones. Timed ones go through Give, which writes
 * the remaining seconds to GameData; UpdatePowerups drains those timers and undoes the effects.
 * Start supplies the helmet and jetpack controllers, and without them the effects still run but
 * nothing is shown on the rider. Both update methods are meant to be called repeatedly during a
 * run.
 */
namespace Velorix.Game;

/// <summary>Takes the pickups of the rider's cell, applies them and counts the timed ones down.</summary>
public sealed partial class PlayerPowerups
{
    private const float UsualReach = 1;

    /// <summary>The pickups that the tutorial hands out cannot be missed.</summary>
    private const float SureReach = 8;

    /// <summary>
    /// Matches the three types that Take sends to TakeTimed, so a new timed kind must raise it. At
    /// a count of 3 the achievement is given and the count becomes 4, which fails the test from
    /// then on.
    /// </summary>
    private const int TimedKinds = 3;

    private HelmetController? helmetController;
    private JetpackController? jetpackController;

    public bool CanDoubleJump { get; private set; }

    public static void StartScoreDoubler(float seconds)
    {
        // Replaces any time left instead of adding to it: a doubler of 10 s taken with 4 s left
        // runs for 10 s, not 14 s. The magnet and double jump do the same.
        GameData.ScoreMultiplierTimeRemaining = seconds;
        GameData.PickupMultipier = 2;
    }

    public void Start(HelmetController? _helmetController, JetpackController? _jetpackController)
    {
        helmetController = _helmetController;
        jetpackController = _jetpackController;
        CanDoubleJump = false;
    }

    public void StartMagnet(float seconds)
    {
        GameData.MagnetTimeRemaining = seconds;
        helmetController?.ShowMagnetHelmet();
        GameAudioController.PlayMagnetOn();
    }

    public void StartDoubleJump(float seconds)
    {
        GameData.DoubleJumpTimeRemaining = seconds;
        jetpackController?.ShowJetpack();
        CanDoubleJump = true;
    }

    /// <summary>Starts a magnet, score doubler or double jump for as long as its upgrade allows, and shows it.</summary>
    public void Give(PowerUpType type, Vector3 from)
    {
        // Any type other than the first two is treated as a double jump, so callers must pass one
        // of the three timed kinds.
        if (type == PowerUpType.Magnet)
            StartMagnet(GameConstants.MagnetLengths[GameData.MagnetLevel]);
        else if (type == PowerUpType.ScoreMultiplier)
            StartScoreDoubler(GameConstants.ScoreDoublerLengths[GameData.ScoreDoublerLevel]);
        else
            StartDoubleJump(GameConstants.DoubleJumpLengths[GameData.DoubleJumpLevel]);
        RunScreens.Current?.OnPowerupPickup(type, from);
        // The multiplier display is refreshed after StartScoreDoubler has set the new value.
        if (type == PowerUpType.ScoreMultiplier)
            RunScreens.Current?.UpdateMultiplier();
    }

    public void UpdatePowerups(float _deltaTime)
    {
        // The time is drained inside the condition, so the body runs once, on expiry. With 0.01 s
        // left, a step of 0.02 s gives -0.01 and hides the helmet; the next call stops at the
        // first test.
        if (GameData.MagnetTimeRemaining > 0 && (GameData.MagnetTimeRemaining -= _deltaTime) <= 0)
        {
            helmetController?.HideMagnetHelmet();
            GameAudioController.PlayMagnetOff();
        }

        // The reset comes one call after the time runs out, because the call that drains it takes
        // the first branch.
        if (GameData.CoinMultiplierTimeRemaining > 0)
            GameData.CoinMultiplierTimeRemaining -= _deltaTime;
        else
            GameData.CoinMultiplier = 1;

        if (GameData.ScoreMultiplierTimeRemaining > 0 && (GameData.ScoreMultiplierTimeRemaining -= _deltaTime) <= 0)
        {
            GameData.InnerScoreMultiplier = GameData.PickupMultipier = 1;
            RunScreens.Current?.UpdateMultiplier();
        }
        else if (GameData.ScoreMultiplierTimeRemaining <= 0)
        {
            GameData.InnerScoreMultiplier = GameData.PickupMultipier = 1;
        }

        // The jetpack is hidden in the call that uses up the time, and CanDoubleJump falls in the
        // next one.
        if (GameData.DoubleJumpTimeRemaining <= 0)
            CanDoubleJump = false;
        else if ((GameData.DoubleJumpTimeRemaining -= _deltaTime) <= 0)
            jetpackController?.HideJetpack();
    }

    public void UpdatePowerUpCollisions(Vector3 _playerPosition)
    {
        if (GameData.PlayerCurrentCell?.powerups is not { } powerups)
            return;

        // Goes backwards because RemoveAt shifts the later items down, and those have been visited
        // already.
        for (var i = powerups.Count - 1; i >= 0; i--)
        {
            var powerup = powerups[i];
            // A pickup without a mesh has no place to measure, so it is skipped and stays in the
            // cell.
            if (powerup.mesh?.sceneObject.Position is not { } place)
                continue;

            var reach = powerup.type is PowerUpType.Helmet or PowerUpType.StartPickup ? SureReach : UsualReach;
            // The reach is a box, twice as tall as it is wide. A magnet 1.5 units above the rider
            // is taken, one 1.5 units to the side is not; a helmet is taken up to 8 units sideways
            // and 16 up or down.
            if (!Vector3.LessThanAll(Vector3.Abs(place - _playerPosition), new Vector3(reach, 2 * reach, reach)))
                continue;

            // Removed and released before Take, so that a rocket, which empties the cell, does not
            // meet its own pickup there. The position was read beforehand for the same reason.
            powerups.RemoveAt(i);
            powerup.Release();
            Take(powerup.type, place);
            GameData.PowerupsCollected++;

            // The rocket has released the whole cell.
            if (powerup.type == PowerUpType.Rocket)
                return;
        }
    }

    private void Take(PowerUpType type, Vector3 place)
    {
        switch (type)
        {
            case PowerUpType.Magnet or PowerUpType.ScoreMultiplier or PowerUpType.DoubleJump:
                TakeTimed(type, place);
                break;
            // No helmet is put on here: the pickup adds mission progress and is reported to the
            // run screen.
            case PowerUpType.Helmet:
                Mission.AddProgressToMission(Mission.Type.CollectPowerups, 1);
                RunScreens.Current?.OnPowerupPickup(type, place);
                break;
            case PowerUpType.Rocket:
                GamePlayer.Instance.StartRocketPowerup();
                RunScreens.Current?.OnPowerupPickup(type, place);
                break;
            // In other game modes this falls to the default case, where TakeCollectable has no
            // match for it, so it is only removed and counted.
            case PowerUpType.StartPickup when GameModeManager.currentGameMode == GameMode.OnboardingBase:
                RunScreens.Current?.OnPowerupPickup(type, place);
                break;
            default:
                TakeCollectable(type);
                break;
        }
    }

    private void TakeTimed(PowerUpType type, Vector3 place)
    {
        Give(type, place);
        GameAudioController.PlayPowerupPickup();
        Mission.AddProgressToMission(Mission.Type.CollectPowerups, 1);
        if (type == PowerUpType.Magnet)
        {
            AwardManager.Instance.AddProgressToAwards(AwardTypes.CollectMagnet, 1);
            SaveData.PickedUpMagnet = true;
        }
        else if (type == PowerUpType.ScoreMultiplier)
        {
            AwardManager.Instance.AddProgressToAwards(AwardTypes.CollectScoreDoubler, 1);
            SaveData.PickedUpScoreMultiplier = true;
        }
        else
        {
            SaveData.PickedUpJetpack = true;
        }

        if (SaveData.NumDiffPowerupsUsed != TimedKinds)
            return;

        // The count goes past the number of kinds, which marks the achievement as given.
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UseAllPowerups);
        SaveData.NumDiffPowerupsUsed++;
    }
}
