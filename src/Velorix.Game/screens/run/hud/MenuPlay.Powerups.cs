/*
 * Reacts to pickups during a run by starting their timers and, the first time, introducing them
 * with a picture. OnPowerupPickup sorts them by type: the start pickup, the first rocket and the
 * helmet have their own handling, and the rest go to the bars of the same type through StartBar.
 * The First flags in SaveData remember which introductions have been given. UpdatePowerups then
 * advances the widgets, and ResetPowerups switches them off.
 */
namespace Velorix.Game;

// Pickups, and the widgets that time them.
public sealed partial class MenuPlay
{
    public required List<TemporaryPowerupUI> powerupBars;
    public required HelmetPowerupUI helmetPowerup;
    public required SuperBoostPowerupUI superBoostUI;
    public required Sprite rocketSprite;

    private static MenuPlay Display => NMenuManager.Instance.menuPlay;

    public void OnPowerupPickup(PowerUpType _type, Vector3 _powerupWorldPos)
    {
        // A pickup made while the panel is hidden leaves the First flags alone, so its
        // introduction is still to come.
        if (!IsPanelShowing())
            return;

        switch (_type)
        {
            case PowerUpType.StartPickup:
                superBoostUI.PowerupPickup(_powerupWorldPos);
                FirstTimePowerupPickup(superBoostUI.icon.Sprite, "Super Boost");
                LogOnboarding("HelicopterPickup");
                break;
            // Later rockets fall through to the default case, where StartBar has no branch for
            // them and nothing is shown.
            case PowerUpType.Rocket when !SaveData.FirstRocket:
                SaveData.FirstRocket = true;
                Introduce(rocketSprite, "Super Rocket");
                break;
            case PowerUpType.Helmet:
                helmetPowerup.TutorialSet(1);
                helmetPowerup.PowerupPickup(_powerupWorldPos);
                break;
            default:
                foreach (var bar in powerupBars)
                {
                    if (bar.type == _type)
                        StartBar(bar, _powerupWorldPos);
                }

                break;
        }
    }

    /// <summary>Flies an icon for a second along a curve, from a pickup in the world to its home, which may be moving.</summary>
    private static IEnumerator FlyHome(Node icon, Node home, Vector3 pickupWorldPos)
    {
        var start = GameModeManager.Instance.mainCam.WorldToScreen(pickupWorldPos) with { Z = 0 };
        // The curve bends towards a point above or below home, at the height the icon had before
        // it first moved. Home itself is read anew each frame, so the icon follows it.
        var middle = new Vector3(home.Position.X, icon.Position.Y, 0);
        for (var t = 0f; t < 1; t += Time.Delta)
        {
            icon.Position = Vector3X.LerpBezier(start, middle, home.Position, t);
            yield return Wait.EndOfFrame;
        }

        // The last step drawn has t below 1, so this closes the remaining gap.
        icon.Position = home.Position;
    }

    private void StartBar(TemporaryPowerupUI bar, Vector3 from)
    {
        switch (bar.type)
        {
            case PowerUpType.DoubleJump:
                // The timer starts on every pickup, with a length set by the upgrade level; only
                // the introduction below is limited to the first. The other two types follow the
                // same order.
                bar.Activate(GameConstants.DoubleJumpLengths[GameData.DoubleJumpLevel], from);
                if (SaveData.FirstDoubleJump)
                    return;
                SaveData.FirstDoubleJump = true;
                Introduce(bar.icon.Sprite, "Double Jump");
                break;
            case PowerUpType.ScoreMultiplier:
                bar.Activate(GameConstants.ScoreDoublerLengths[GameData.ScoreDoublerLevel], from);
                if (SaveData.FirstScoreMulti)
                    return;
                SaveData.FirstScoreMulti = true;
                Introduce(bar.icon.Sprite, "Score Doubler");
                break;
            case PowerUpType.Magnet:
                bar.Activate(GameConstants.MagnetLengths[GameData.MagnetLevel], from);
                if (SaveData.FirstMagnet)
                    return;
                SaveData.FirstMagnet = true;
                Introduce(bar.icon.Sprite, "Coin Magnet");
                if (!SaveData.CompletedTutorial)
                    LogOnboarding("MagnetPickup");
                break;
        }
    }

    private void Introduce(Sprite? icon, string name)
    {
        // The slowdown gives the introduction time to be read; the start pickup calls
        // FirstTimePowerupPickup directly and so keeps its speed.
        FirstTimePowerupPickup(icon, name);
        playerObject.PowerupSlowdown();
    }

    private void UpdatePowerups()
    {
        // The helmet is updated on every call, while a bar is updated only when its parent is
        // active.
        helmetPowerup.Update();
        foreach (var bar in powerupBars)
        {
            // Also while the stunt panel hides the bar, because the power-up itself runs on there.
            if (bar.parent.Active)
                bar.Update();
        }
    }

    private void ResetPowerups()
    {
        helmetPowerup.Deactivate();
        foreach (var bar in powerupBars)
            bar.Deactivate();
    }
}
