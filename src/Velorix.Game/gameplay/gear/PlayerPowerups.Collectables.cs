/*
 * Handles the pickup types that Take does not deal with itself, by adding to run counters, saved
 * totals and event managers. The three seasonal tokens share TakeSeasonal, which counts, announces
 * and reports the unlock, while the weekly token has its own method. A type without a matching
 * case is dropped silently. By the time this runs, the pickup has already left its cell.
 */
namespace Velorix.Game;

// The pickups that are kept rather than used: letters, cards and the tokens of events.
public sealed partial class PlayerPowerups
{
    private static void TakeCollectable(PowerUpType type)
    {
        switch (type)
        {
            case PowerUpType.DailyTaskLetter:
                DailyTaskManager.Instance.AwardLetter();
                GameAudioController.PlayPickupLetter();
                break;
            case PowerUpType.MysteryBox:
                GameData.GotMysteryBoxThisRun = true;
                GameAudioController.PlayMysteryCardPickup();
                break;
            case PowerUpType.ChristmasPresent:
                GamePlayer.timeSincePreset = 0;
                GameData.PresentsThisRun++;
                // The |= operator calls TakeSeasonal even when the flag is already true, so later
                // presents are still announced, and a false result leaves an earlier unlock in
                // place.
                GameData.UnlockedSanta |= TakeSeasonal(SantaToken.Instance, "Present Hunt", "presents", NotifSpriteType.Present);
                break;
            case PowerUpType.Pumpkin:
                GamePlayer.timeSincePumpkin = 0;
                GameData.PumpkinsThisRun++;
                GameData.UnlockedSkeleton |=
                    TakeSeasonal(SkeletonToken.Instance, "Pumpkin Hunt", "pumpkins", NotifSpriteType.Pumpkin);
                break;
            case PowerUpType.SheriffBadge:
                GamePlayer.timeSinceBadge = 0;
                GameData.BadgesThisRun++;
                GameData.UnlockedCowboy |=
                    TakeSeasonal(CowboyToken.Instance, "Cowboy Hunt", "sheriff badges", NotifSpriteType.SheriffBadge);
                break;
            case PowerUpType.Vazudurozu:
                // Nothing is counted when GetEvent returns null.
                EventManager.Instance.GetEvent<VazudurozuEvent>()?.tokenAmount += 1;
                break;
            // When this condition fails no case matches: the token gives nothing, yet
            // UpdatePowerUpCollisions has removed it and still adds it to PowerupsCollected.
            case PowerUpType.WeeklyToken when !GameConstants.RETesting && WeeklyHuntManager.Instance.CanSpawnTreasureTokens():
                TakeWeeklyToken(WeeklyHuntManager.Instance);
                break;
            case PowerUpType.LevelEventToken:
                GameAudioController.PlayMysteryCardPickup();
                GameData.levelEventTokensThisRun++;
                LevelEventMode.Instance.SetCollectedObjectivePoint(LevelEventData.ObjectiveType.CollectTokens);
                break;
            case PowerUpType.EventToken:
                Log.Error("PowerUpType.EventToken is not collectible. Something went wrong with timed event token spawning");
                break;
        }
    }

    /// <summary>Returns whether this was the token that unlocks the season's rider.</summary>
    private static bool TakeSeasonal(Tokens tokens, string title, string things, NotifSpriteType icon)
    {
        GameAudioController.PlayMysteryCardPickup();
        // Read before the count goes up, so that the result is true just for the token that turns
        // CanReceive from true to false. A later token leaves the count alone and returns false,
        // but its sound and notification still come.
        var wasOpen = tokens.CanReceive;
        if (wasOpen)
            tokens.CurrentTokens++;

        RunScreens.Current?.SendNotification(title, $"{tokens.CurrentTokens}/{tokens.MaxTokens} {things} collected!", icon);
        RunScreens.Current?.UpdateMonthlyEventWindow();
        return wasOpen && !tokens.CanReceive;
    }

    private static void TakeWeeklyToken(WeeklyHuntManager hunt)
    {
        GameAudioController.PlayMysteryCardPickup();
        GameData.WeeklyTokenThisRun++;
        SaveData.hasCollectedWeeklyTokenThisRun = true;
        hunt.AddTokens(1);
        SaveData.TotalTreasureHuntTokensCollected++;

        // Built after AddTokens, so the total shown includes this token.
        var message = $"{hunt.GetTokens()}/{hunt.GetTokenLimit()} weekly hunt tokens collected!";
        RunScreens.Current?.SendNotification("Weekly Hunt", message, NotifSpriteType.TreasureHunt);
    }
}
