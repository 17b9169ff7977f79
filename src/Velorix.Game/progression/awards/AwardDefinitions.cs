/*
 * Builds the one set of award objects that the award code shares: AwardManager keeps this same
 * array, finds an entry by its type to add progress, and the menu makes one row from each entry.
 * An entry joins a type, a goal text and three rising conditions, which the Awards constructor
 * pairs with rewards of 2, 4 and 6 gems. Titles also begin the saved keys, so two entries with one
 * title would write to the same saved values.
 */
namespace Velorix.Game;

/// <summary>The table of awards, in the order of the awards list.</summary>
public static class AwardDefinitions
{
    /// <summary>
    /// The ampersand gives way to the current tier's condition when a row is drawn, so a condition
    /// of 77 reads "Collect exactly 77 coins using the glider in one run".
    /// </summary>
    private const string ExactGliderCoins = "Collect exactly & coins using the glider in one run";

    /// <summary>
    /// Keep one entry per type, because AwardManager's lookup stops at the first match. Each needs
    /// three conditions: with two, the third tier would have no pair and CurrentTier would index
    /// past the end at Level 2.
    /// </summary>
    public static readonly Awards[] Awards =
    [
        new("Regular Runner", AwardTypes.RunNumberOfTimes, "Run & times", [25, 500, 5000]),
        new("Coin Collector", AwardTypes.CollectCoins, "Collect & coins", [3000, 100000, 500000]),
        new("Distance Demon", AwardTypes.RunInOneRun, "Run & distance in one run", [5000, 10000, 35000]) { oneRun = true },
        new("Card Shark", AwardTypes.OpenMysteryCard, "Open & Mystery Cards", [25, 200, 750]),
        new("You Raise Me Up", AwardTypes.UseSuperBoost, "Use & Super Boosts", [10, 50, 300]),
        new("Final Flurry", AwardTypes.UseBonusBlast, "Use & Bonus Blasts", [10, 50, 300]),
        new("Can't Jump This", AwardTypes.RunWithoutJumping, "Run for & seconds without jumping", [45, 150, 300])
        {
            oneRun = true,
        },
        new("Don't Duck", AwardTypes.RunWithoutDucking, "Run for & seconds without ducking", [45, 150, 300]) { oneRun = true },
        new("Mission Master", AwardTypes.CompleteMissions, "Complete & Missions", [20, 50, 100]),
        new("Safety First", AwardTypes.UseHelmets, "Use & Helmets", [10, 100, 1000]),
        new("Precision", AwardTypes.CollectExactCoins, ExactGliderCoins, [160, 600, 2111]) { oneRun = true, hasToBeExact = true },
        new("No Quitting", AwardTypes.Resurrect, "Resurrect & times", [5, 40, 500]),
        new("Ultimate Upgrader", AwardTypes.UpgradePowerups, "Own & powerup upgrades", [9, 20, 28]),
        new("Gliding To Glory", AwardTypes.CollectExactCoinsWithGlider, ExactGliderCoins, [77, 105, 168])
        {
            oneRun = true,
            hasToBeExact = true,
        },
        new("Character Crazy", AwardTypes.OwnCharacters, "Own & characters", [3, 6, 15]),
        new("Bike Bonkers", AwardTypes.OwnBikes, "Own & bikes", [3, 6, 15]),
        new("Wonderful Words", AwardTypes.CompleteDailyWords, "Complete & daily words", [4, 20, 60]),
        new("Magnet Mad", AwardTypes.CollectMagnet, "Collect & magnets", [100, 1000, 4000]),
        new("Score Doubling", AwardTypes.CollectScoreDoubler, "Collect & score doublers in one run", [4, 10, 30])
        {
            oneRun = true,
        },
        new("Rising the Ranks", AwardTypes.ReachRankInWeekly, "Reach rank & times in weekly leaderboard", [3, 5, 10]),
        new("Beware the Bus", AwardTypes.BeHitByMovingBuses, "Be hit by & moving busses", [50, 500, 2500]),
    ];

    /// <summary>
    /// Works on the shared objects, so AwardManager sees the change at once, but rows already drawn
    /// keep their old text until UpdatePanelData runs.
    /// </summary>
    public static void ResetAwards()
    {
        foreach (var award in Awards)
            award.ResetData();
    }
}
