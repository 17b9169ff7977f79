/*
 * Build turns the game's achievement list into a scrolling popup, asking the profile what is
 * earned and how far the rest have come. The Descriptions table does double duty: it gives each
 * row its text, and a type that it lacks is treated as one that cannot be earned. The view is a
 * snapshot, since nothing here updates a row after it is built.
 */
namespace Velorix.Device;

/// <summary>The list of achievements: those earned first, then those still to earn.</summary>
internal static class AchievementListView
{
    private const float ListHeight = 1300;
    private const float BarHeight = 44;

    // The goal fills the gap. A kind that is missing here is one that the game never reports.
    private static readonly Dictionary<AchievementType, string> Descriptions = new()
    {
        [AchievementType.ScorePoints] = "Score {0:N0} points in one run",
        [AchievementType.Resurrect] = "Come back from {0} crashes in one run",
        [AchievementType.RideAsCheetahOnCheetah] = "Ride as Charlie on the Wild bike",
        [AchievementType.AirTime] = "Stay in the air for {0} seconds",
        [AchievementType.SpendCoins] = "Spend {0:N0} coins",
        [AchievementType.CollectExactCoins] = "End a run with exactly {0} coins",
        [AchievementType.HaveCoins] = "Have {0:N0} coins at once",
        [AchievementType.Crash] = "Crash {0} times",
        [AchievementType.UseAllPowerups] = "Pick up a jetpack, a magnet and a score multiplier",
        [AchievementType.UseAllConsumables] = "Use each of the shop's three items",
        [AchievementType.BuyConsumable] = "Buy an item in the shop",
        [AchievementType.BuyBike] = "Buy {0} bikes with coins",
        [AchievementType.UpgradePowerup] = "Upgrade a power-up to its last level",
        [AchievementType.PurchaseASkin] = "Get a new costume",
        [AchievementType.UnlockCorey] = "Collect every token for Corey",
        [AchievementType.UnlockDiva] = "Collect every token for the Diva bike",
        [AchievementType.UnlockErica] = "Collect every token for Erica",
        [AchievementType.UnlockCragmor] = "Collect every token for the Cragmor bike",
        [AchievementType.UnlockChimpizza] = "Collect every token for the Chimpizza bike",
        [AchievementType.UnlockBubbles] = "Collect every token for Bubbles",
    };

    public static RectNode Build(GameServicesStandIn profile)
    {
        var all = KRAchievementManager.AchievementList;
        // True sorts before false, and the sort is stable, so equals keep the manager's order.
        // Earned entries lead, then those that can be earned, then those without a description.
        // The rows are made only when the list below spreads them.
        var rows = all.OrderByDescending(profile.IsEarned).ThenByDescending(CanBeEarned).Select(entry => Row(entry, profile));

        var popup = Kit.Popup("Achievements",
            Kit.Strong($"{all.Count(profile.IsEarned)} of {all.Length} unlocked"),
            Kit.Box(0, ListHeight, Kit.List([.. rows]).Gap(Theme.TightGap).Fill()).Stretch());
        // The button only tells the profile to close its list; PhoneOverlay then removes the popup
        // when IsListOpen turns false.
        popup.Close.Silent().Named("Close achievements").Clicked += profile.CloseList;
        return popup.Root;
    }

    /// <summary>
    /// A type number that the enum does not name is simply not found, so it takes the lock picture
    /// and no progress bar.
    /// </summary>
    private static bool CanBeEarned(KRAchievementID achievement) => Descriptions.ContainsKey((AchievementType)achievement.type);

    private static RectNode Row(KRAchievementID achievement, GameServicesStandIn profile)
    {
        var isEarned = profile.IsEarned(achievement);
        // The fallback has no placeholder, so string.Format returns it unchanged and ignores the
        // goal, as it does for the descriptions without {0}.
        var description = Descriptions.GetValueOrDefault((AchievementType)achievement.type, "Not available in this version");
        var medal = Kit.Picture(CanBeEarned(achievement) ? Art.Achievement : Art.Lock);
        medal.Greyscale = isEarned ? 0 : 1;

        var lines = Kit.Lines(
            Kit.Subheading(achievement.name).OneLine(),
            Kit.Caption(string.Format(description, achievement.goal)));
        // An earned entry gets a tick instead, and one that cannot be earned has no progress to
        // show.
        if (achievement.incremental && !isEarned && CanBeEarned(achievement))
            lines.With(ProgressBar(profile.ProgressOf(achievement), achievement.goal));

        var row = Kit.RowCard(medal, lines).Named(achievement.name);
        return isEarned ? row.With(Kit.Picture(Art.Tick, Theme.SmallIcon)) : row;
    }

    private static GaugePiece ProgressBar(long steps, long goal)
    {
        var bar = Kit.FillBar(height: BarHeight);
        // The cast keeps the fraction: 30 steps of 40 fill 0.75 of the bar, where whole-number
        // division would give 0.
        bar.Fill.FillAmount = (float)steps / goal;
        bar.Label.Text = $"{steps:N0} / {goal:N0}";
        return bar;
    }
}
