/*
 * Maps each effect to one fixed clip on the live controller, so that callers name an event and not
 * a clip. Live is looked up afresh at each call; with no controller the clip is null, and the null
 * is still passed on. Play and PlayOneShot hand the clip to AudioManager, and do nothing where no
 * AudioManager exists. No state is kept here.
 */
namespace Velorix.Game;

// The sound events that are one clip each: on a pooled source, or as a one-shot where they may overlap freely.
public sealed partial class GameAudioController
{
    public static void PlayMagnetOn() => Play(Live?.MagnetOn);

    public static void PlayMagnetOff() => Play(Live?.MagnetOff);

    public static void PlayHelmetEquip() => Play(Live?.HelmetEquip);

    public static void PlayPowerupPickup() => Play(Live?.PowerupPickup);

    /// <summary>
    /// Takes its sound from SpellPoof, so a new clip there changes the card's pickup.
    /// </summary>
    public static void PlayMysteryCardPickup() => Play(Live?.SpellPoof);

    public static void PlayCardFlip() => Play(Live?.CardFlip);

    public static void PlayCardWhoosh() => Play(Live?.Whoosh);

    public static void PlayCardFlipPop() => Play(Live?.FlipPop);

    public static void PlayPickupLetter() => Play(Live?.PickupLetter);

    public static void PlayDeathRocketLand() => Play(Live?.DeathRocketHitGround);

    /// <summary>
    /// StopScoreTally ends this sound by passing the same ScoreTally clip to StopSound, so the two
    /// methods must go on naming one clip.
    /// </summary>
    public static void PlayScoreTally() => Play(Live?.ScoreTally);

    public static void PlayScoreTallyEnd() => Play(Live?.ScoreTallyEnd);

    public static void PlayHighScore() => Play(Live?.HighScore);

    public static void PlayHighScoreSting() => Play(Live?.HighScoreSting);

    public static void PlayStar() => Play(Live?.Star);

    public static void PlayApplause() => Play(Live?.applause);

    public static void PlayUIUnlock() => Play(Live?.UIUnlock);

    public static void PlayStandardUIClick() => Play(Live?.StandardUIClick);

    public static void PlayBackUIClick() => Play(Live?.BackUIClick);

    public static void PlayStoreButtonClick() => Play(Live?.buttonStore);

    public static void PlayStoreButtonGemsClick() => Play(Live?.buttonStoreGems);

    public static void PlayAwardsCollectButtonClick() => Play(Live?.buttonsCollectAward);

    /// <summary>
    /// Shares MenuBack with PlayMissionBack, so a new clip there is heard for both events.
    /// </summary>
    public static void PlayMenuBack() => Play(Live?.MenuBack);

    public static void PlayRacingPlayerFound() => Play(Live?.matchmakingUserFound);

    public static void PlayNitroPickup() => Play(Live?.nitroPickup);

    public static void PlayRacingSpeedUp() => Play(Live?.speedUp);

    public static void PlayRacingSpeedDown() => Play(Live?.speedDown);

    /// <summary>
    /// PlayNitroStop plays nothing: it stops this clip. Both must name nitroActive, or the stop
    /// would miss the running sound.
    /// </summary>
    public static void PlayNitroActive() => Play(Live?.nitroActive);

    public static void PlayNitroFull() => Play(Live?.nitroFull);

    /// <summary>
    /// These clips are separate from those of PlayCountdown and PlayCountdownGo, and here the names
    /// of method and clip agree.
    /// </summary>
    public static void PlayRacingCountdown() => Play(Live?.racingCountdownCount);

    public static void PlayRacingCountdownGo() => Play(Live?.racingCountdownGo);

    public static void PlayApproachFinishLine() => Play(Live?.approachFinishLine);

    public static void PlayMegaRamp() => Play(Live?.MegaRamp);

    public static void PlayGliderOpen() => Play(Live?.GliderOpen);

    public static void PlayGliderClose() => Play(Live?.GliderClose);

    /// <summary>
    /// One fixed clip, unlike the skid of a long jump, for which PlayLand draws at random from
    /// SkidLands once timeInAir reaches 1.
    /// </summary>
    public static void PlayCarSkid() => Play(Live?.CarSkid);

    public static void PlayHelicopterRope() => Play(Live?.HelicopterRope);

    public static void PlayHelmetLost() => Play(Live?.HelmetLost);

    public static void PlayPrizeWheelSpin() => Play(Live?.prizeWheelSpin);

    public static void PlayPrizeWheelPrize() => Play(Live?.prizeWheelPrizeShow);

    public static void PlayPrizeWheelFireworks() => Play(Live?.prizeWheelFireworks);

    public static void PlayHelicopterCollect() => Play(Live?.helicopterPickup);

    public static void PlayDeathRocketCollect() => Play(Live?.deathRocketPickup);

    public static void PlayMenuForward() => Play(Live?.MenuForward);

    public static void PlayMenuBongoTry() => Play(Live?.MenuBongoTry);

    public static void PlayGemPickUp() => Play(Live?.gemPickup);

    public static void PlayMissionBack() => Play(Live?.MenuBack);

    public static void PlayMissionForward() => Play(Live?.MenuForward);

    public static void PlayShopUpgrade() => Play(Live?.ShopUpgrade);

    public static void PlayLavaDeath() => PlayOneShot(Live?.lavaDeath);

    public static void PlayLevelFailed() => PlayOneShot(Live?.levelFailed);

    /// <summary>
    /// Nothing here counts stars: a caller that shows all three has to call the three methods
    /// itself, at its own pace.
    /// </summary>
    public static void PlayLevelStar1() => PlayOneShot(Live?.levelStar1);

    public static void PlayLevelStar2() => PlayOneShot(Live?.levelStar2);

    public static void PlayLevelStar3() => PlayOneShot(Live?.levelStar3);

    public static void PlayStuntMaxScore() => PlayOneShot(Live?.stuntMaxScore);

    public static void PlayStuntNotMaxScore() => PlayOneShot(Live?.stuntNotMaxScore);

    public static void PlayStuntSwipeFailure() => PlayOneShot(Live?.stuntSwipeFailure);

    public static void PlayClaimButton() => PlayOneShot(Live?.claimButton);

    public static void PlayMissionMapProgress() => PlayOneShot(Live?.missionMapProgress);

    public static void PlayBurstParticles() => PlayOneShot(Live?.burstParticles);

    public static void PlayDeathRocketStart() => PlayOneShot(Live?.DeathRocketStart);

    /// <summary>
    /// Plays coinPickup as it is. PlayCoin is the other coin sound: it takes the first of
    /// MoneyChings, and its pitch climbs.
    /// </summary>
    public static void PlayCoinPickUp() => PlayOneShot(Live?.coinPickup);
}
