/*
 * Keeps the balances of the three consumables and records which consumables and power-ups have
 * been used at least once. Lowering a balance goes through NoteConsumableUsed, which marks the
 * kind, logs the use and unlocks an achievement once all three kinds are marked; then the new
 * balance is stored and announced. The flag setters and that path share NoteFirstUse, which raises
 * one of two counters only when a flag turns true.
 */
namespace Velorix.Game;

// The three consumables, and the flags that count the first use of each consumable and power-up.
public static partial class SaveData
{
    /// <summary>
    /// Must match the number of flags counted in numDiffConsumablesUsed. Raising it to 4 would
    /// clash with saves where 4 already means reported.
    /// </summary>
    private const int ConsumableKinds = 3;

    private static readonly KRSaveInt numDiffConsumablesUsed = new(Scrambled("NumDiffConsumablesUsed"), 0);
    private static readonly KRSaveInt numDiffPowerupsUsed = new(Scrambled("NumDiffPowerupsUsed"), 0);
    private static readonly KRSaveInt deathRocket = KRSaveInt.Balance("DeathRocket", 0);
    private static readonly KRSaveInt helmet = KRSaveInt.Balance("Helmet", 6);
    private static readonly KRSaveInt superBoost = KRSaveInt.Balance("SuperBoost", 0);
    private static readonly KRSaveBool helmetUsed = new(Scrambled("HelmetUsed"), false);
    private static readonly KRSaveBool pickedUpJetpack = new(Scrambled("PickedUpJetpack"), false);
    private static readonly KRSaveBool pickedUpMagnet = new(Scrambled("PickedUpMagnet"), false);
    private static readonly KRSaveBool pickedUpScoreMultiplier = new(Scrambled("PickedUpScoreMultiplier"), false);
    private static readonly KRSaveBool superBoostUsed = new(Scrambled("SuperBoostUsed"), false);

    // Existing saves hold this flag under the empty key.
    private static readonly KRSaveBool deathRocketUsed = new(Scrambled(""), false);

    /// <summary>
    /// Not a plain count: NoteConsumableUsed moves it from 3 to 4 once the achievement is reported.
    /// </summary>
    public static int NumDiffConsumablesUsed { get => numDiffConsumablesUsed.Value; set => numDiffConsumablesUsed.Value = value; }

    public static int NumDiffPowerupsUsed { get => numDiffPowerupsUsed.Value; set => numDiffPowerupsUsed.Value = value; }

    public static int Helmet
    {
        get => helmet.Value;
        set
        {
            // Compared before the store, while the old balance is still there. Going from 6 to 5
            // counts as a use; staying at 6 or rising to 8 does not.
            if (value < helmet.Value)
                NoteConsumableUsed(helmetUsed, "Helmet");
            helmet.Value = value;
            // Raised after the store, so a listener that reads Helmet sees the new balance. It
            // also fires when the value is unchanged.
            helmetUpdated?.Invoke(value);
        }
    }

    public static int DeathRocket
    {
        get => deathRocket.Value;
        set
        {
            if (value < deathRocket.Value)
                NoteConsumableUsed(deathRocketUsed, "DeathRocket");
            deathRocket.Value = value;
            deathRocketUpdated?.Invoke(value);
        }
    }

    /// <summary>
    /// Follows the same steps as Helmet, but analytics know this consumable as "Helicopter".
    /// </summary>
    public static int SuperBoost
    {
        get => superBoost.Value;
        set
        {
            if (value < superBoost.Value)
                NoteConsumableUsed(superBoostUsed, "Helicopter");
            superBoost.Value = value;
            superBoostUpdated?.Invoke(value);
        }
    }

    /// <summary>
    /// Setting true counts the kind but sends no analytics and does not test for the achievement;
    /// that waits for the next spent consumable. Setting false does nothing.
    /// </summary>
    public static bool DeathRocketUsed
    {
        get => deathRocketUsed.Value;
        set => NoteFirstUse(deathRocketUsed, value, numDiffConsumablesUsed);
    }

    public static bool HelmetUsed
    {
        get => helmetUsed.Value;
        set => NoteFirstUse(helmetUsed, value, numDiffConsumablesUsed);
    }

    public static bool SuperBoostUsed
    {
        get => superBoostUsed.Value;
        set => NoteFirstUse(superBoostUsed, value, numDiffConsumablesUsed);
    }

    /// <summary>
    /// The power-up flags count into their own counter, which no achievement test here reads.
    /// </summary>
    public static bool PickedUpJetpack
    {
        get => pickedUpJetpack.Value;
        set => NoteFirstUse(pickedUpJetpack, value, numDiffPowerupsUsed);
    }

    public static bool PickedUpMagnet
    {
        get => pickedUpMagnet.Value;
        set => NoteFirstUse(pickedUpMagnet, value, numDiffPowerupsUsed);
    }

    public static bool PickedUpScoreMultiplier
    {
        get => pickedUpScoreMultiplier.Value;
        set => NoteFirstUse(pickedUpScoreMultiplier, value, numDiffPowerupsUsed);
    }

    private static void NoteConsumableUsed(KRSaveBool usedFlag, string analyticsName)
    {
        NoteFirstUse(usedFlag, true, numDiffConsumablesUsed);
        // Logged for each decrease, not just the first, and once however large the decrease is.
        KRFirebaseManager.Analytics.LogEvent("Boost", "Used", analyticsName);
        // After two kinds the counter is 2 and this returns. The third makes it 3 and goes on, and
        // from then on 4 returns here.
        if (NumDiffConsumablesUsed != ConsumableKinds)
            return;

        // One past the number of kinds means that the achievement was reported.
        KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UseAllConsumables);
        // Written after the unlock call, so if that call throws, the counter stays at 3 and the
        // next use tries again.
        NumDiffConsumablesUsed = ConsumableKinds + 1;
    }

    private static void NoteFirstUse(KRSaveBool flag, bool used, KRSaveInt kindsUsed)
    {
        // A flag that is already set stops here, so repeated use cannot raise the counter twice
        // for one kind.
        if (!used || flag.Value)
            return;
        kindsUsed.Value++;
        flag.Value = true;
    }
}
