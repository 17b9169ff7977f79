namespace Velorix.Tools;

/// <summary>The head-up display in each of its states.</summary>
internal sealed class HudTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = Saves.Returning, Now = new DateTime(2026, 10, 20, 12, 0, 0) };

    protected override void Walk(RunningGame game)
    {
        var hud = game.StartRun();
        game.Player.Wait(0.5f);
        Stop("start");
        foreach (var name in (string[])["Super boost", "Bonus blast"])
        {
            game.Player.TapNamed(name);
            Stop($"buy-{name.Split(' ')[1]}");
            game.Player.TapNamed("Close");
        }

        game.RideUntil(() => hud.PauseButton.Node.Active);
        WalkPickups(game, hud);
        WalkGlider(game, hud);
        WalkStunts(game, hud);
    }

    private static void Ride(RunningGame game, float seconds)
    {
        var end = Time.RealNow + seconds;
        game.RideUntil(() => Time.RealNow >= end);
    }

    private void WalkPickups(RunningGame game, MenuPlay hud)
    {
        SaveData.Helmet = 12;
        game.Player.Key(Gesture.DoubleTap);
        foreach (var type in (PowerUpType[])[PowerUpType.Magnet, PowerUpType.DoubleJump, PowerUpType.ScoreMultiplier])
            GamePlayer.Instance.playerPowerups.Give(type, GameData.PlayerPosition);
        Ride(game, 1.9f);
        Stop("first-pickup");

        hud.ShowNotification(
            "Mission Completed!", "Slide under 25 obstacles in a single run without crashing", NotifSpriteType.Mission);
        GameData.hasShownHighscore = true;
        GameData.ScoreThisRun = 99_999_999;
        Ride(game, 2);
        Stop("busy");

        GameData.ScoreThisRun = 1234;
        DailyTaskManager.Instance.AwardLetter();
        game.RideUntil(() => hud.wordHolder.ActiveInScene);
        Ride(game, 0.4f);
        Stop("letter");
    }

    // The rider stands still while states that belong to other stretches of track are shown.
    private void WalkGlider(RunningGame game, MenuPlay hud)
    {
        hud.ShowGliderMeter();
        hud.ShowHillTutorial();
        GameData.GliderPower = 1;
        hud.UpdateGliderDisplay(PlayerState.MegaRamp, 0);
        GameData.IsPaused = true;
        game.Player.Wait(3.5f);
        Stop("charge");

        hud.HideHillTutorial();
        hud.ShowGliderTutorial();
        GameData.IsPaused = false;
        hud.UpdateGliderDisplay(PlayerState.Flying, 1);
        GameData.IsPaused = true;
        game.Player.Wait(0.3f);
        Stop("glide");

        hud.HideGliderMeter();
        hud.ShowDeathRocketTilt();
        game.Player.Step();
        Stop("rocket");
    }

    private void WalkStunts(RunningGame game, MenuPlay hud)
    {
        GameData.stuntMultiplier = 3;
        hud.ShowStuntPanel();
        hud.StuntJumpStarted();
        game.Player.Wait(0.6f);
        hud.stuntPanel.Swiped(hud.stuntPanel.stuntList[0].direction);
        game.Player.Wait(0.6f);
        Stop("stunt");

        hud.stuntPanel.Swiped(Swipe.SwipeDirection.None);
        game.Player.Wait(0.2f);
        Stop("stunt-miss");

        game.Player.Wait(1.5f);
        hud.stuntPanel.ShowStuntFinishedPanel();
        game.Player.Wait(0.6f);
        Stop("stunt-paid");
    }
}
