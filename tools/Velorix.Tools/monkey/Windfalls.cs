/*
 * Pairs a readable name with an action that writes game state directly, so that a caller can pick
 * an entry and run it with its own dice. Nothing changes until a grant is run, and each grant
 * draws its amounts only from the dice passed in.
 */
namespace Velorix.Tools;

/// <summary>Turns of fortune that would take the monkey too long to come by.</summary>
internal static class Windfalls
{
    /// <summary>
    /// Built anew at each access, so the token instances are looked up when a grant runs, not when
    /// this class is first used.
    /// </summary>
    private static Tokens[] Collections =>
    [
        BubblesToken.Instance, BubblesBikeToken.Instance, CoreyToken.Instance, CoreyBikeToken.Instance, EricaToken.Instance,
        EricaBikeToken.Instance, SantaToken.Instance, SkeletonToken.Instance, CowboyToken.Instance,
    ];

    public static (string Name, Action<Random> Grant)[] All { get; } =
    [
        ("a new balance", dice =>
        {
            SaveData.SetCoins(dice.Pick([0, 400, 5_000, 500_000]));
            SaveData.SetGems(dice.Pick([0, 3, 500]));
        }),
        (
            "rewards to claim",
            dice => Saves.MakeEverythingClaimable(Math.Min(Mission.currentRank.Value + dice.Next(4), Mission.TopRank))),
        ("collections that lack one token", _ =>
        {
            // Full collections are skipped, as this assignment would take a token away from them.
            foreach (var tokens in Collections.Where(tokens => !tokens.IsFull))
                tokens.CurrentTokens = tokens.MaxTokens - 1;
        }),
        ("cards to open", dice => SaveData.UnopenedMysteryCards += dice.Next(1, 4)),
        ("a good week", dice => SaveData.WeeklyBestScore += dice.Next(2_000_000)),
        ("a long session", _ => GameData.rateMeShowTimer += 600),
        ("a wish to start afresh", dice =>
        {
            if (dice.Chance(0.3f))
                NMenuManager.Instance.DisplayDeleteMenu();
        }),
        ("a record that is easy to beat", _ => SaveData.BestScore = 1),
        ("the runs that unlock racing", _ => SaveData.SavedNumberOfRuns += KRRemoteConfigData.RaceModeRunsToUnlock),
    ];
}
