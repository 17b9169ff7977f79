namespace Velorix.Tools;

/// <summary>
/// The head-up display in each of its states, as one long ride brings them: a mission, a letter, a first power-up, a
/// record, the mega ramp and its glide, a stunt section, and a crash carried on by the death rocket.
/// </summary>
internal sealed class HudTour : Tour
{
    private const float LongRide = 240;

    private static readonly Dictionary<Swipe.SwipeDirection, Gesture> Gestures = new()
    {
        [Swipe.SwipeDirection.Up] = Gesture.SwipeUp,
        [Swipe.SwipeDirection.Down] = Gesture.SwipeDown,
        [Swipe.SwipeDirection.Left] = Gesture.SwipeLeft,
        [Swipe.SwipeDirection.Right] = Gesture.SwipeRight,
    };

    // On this seed the track brings the mega ramp within two minutes and a stunt section soon after.
    protected override Scenario CreateScenario() => new()
    {
        Save = Saves.Returning,
        Now = new DateTime(2026, 10, 20, 12, 0, 0),
        Seed = 1,
    };

    protected override void Walk(RunningGame game)
    {
        var hud = game.TapToPlay();
        game.Player.Wait(0.5f);
        Stop("start");
        game.Player.TapNamed("Super boost");
        Stop("buy-boost");
        game.Player.TapNamed("Close");
        game.Player.TapNamed("Bonus blast");
        Stop("buy-blast");
        game.Player.Tap(hud.buyBlastWindow.videoButton);
        game.WatchVideo();

        game.RideUntil(() => hud.PauseButton.Node.Active);
        WalkPickups(game, hud);
        WalkGlider(game, hud);
        WalkStunts(game, hud);

        // The bonus blast that was armed at the start carries the rider on from the next crash.
        game.Player.WaitUntil(() => hud.tiltGliderSide.Active, limit: 60);
        game.Player.Wait(0.5f);
        Stop("rocket");
    }

    private static bool IsDroppedDown(MenuPlay hud) =>
        hud.notificationObject.ActiveInScene && hud.notificationObject.AnchoredPosition.Y < 0;

    private void WalkPickups(RunningGame game, MenuPlay hud)
    {
        game.RideUntil(() => IsDroppedDown(hud) && game.Player.Sees("Mission Completed"));
        game.Player.Wait(0.4f);
        Stop("mission");

        game.RideUntil(() => hud.wordHolder.ActiveInScene, LongRide, RideGoals.Collect);
        game.Player.Wait(0.4f);
        Stop("letter");

        // The doubler is picked up as for the first time, and an award won at that moment waits for its picture to go.
        SaveData.FirstScoreMulti = false;
        game.RideUntil(() => GameData.ScoreMultiplierTimeRemaining > 0, LongRide, RideGoals.Collect);
        hud.ShowNotification("Award Complete", "Double Trouble", NotifSpriteType.Award);
        game.RideFor(0.6f);
        Stop("first-pickup");
        game.RideUntil(() => game.Player.Sees("Award Complete"), LongRide);
        game.RideFor(0.5f);
        Stop("award-after-pickup");

        game.RideUntil(() => GameData.hasShownHighscore, LongRide);
        game.RideFor(1.9f);
        Stop("record");
    }

    private void WalkGlider(RunningGame game, MenuPlay hud)
    {
        game.RideUntil(() => hud.tapGliderCenter.Active, LongRide);
        var middle = Screen.Size / 2;
        game.Player.WaitUntil(
            () =>
            {
                game.Player.TapAt(middle);
                return GamePlayer.GamePlayerPlayerState == PlayerState.MegaRamp;
            },
            limit: 20);
        Stop("charge");

        game.Player.WaitUntil(() =>
        {
            game.Player.TapAt(middle);
            return GamePlayer.GamePlayerPlayerState == PlayerState.Flying;
        });
        game.RideFor(0.5f);
        Stop("glide");
    }

    // The bot makes the swipes of a stunt by itself, so the player takes the handlebars for the one that is missed.
    private void WalkStunts(RunningGame game, MenuPlay hud)
    {
        var stunts = hud.stuntPanel;
        game.RideUntil(() => stunts.AwaitedSwipe is not null, LongRide);
        game.Player.Key(Gestures[stunts.AwaitedSwipe!.direction]);
        game.Player.Wait(0.4f);
        Stop("stunt");

        game.Player.WaitUntil(() => stunts.AwaitedSwipe is not null);
        game.Player.Key(stunts.AwaitedSwipe!.direction == Swipe.SwipeDirection.Up ? Gesture.SwipeDown : Gesture.SwipeUp);
        game.Player.Wait(0.2f);
        Stop("stunt-miss");

        game.RideUntil(() => stunts.multiplierCoinsBurst.IsFlying, LongRide);
        game.Player.Wait(0.3f);
        Stop("stunt-paid");
    }
}
