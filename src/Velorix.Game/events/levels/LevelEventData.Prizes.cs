/*
 * Keeps the event's fixed set of prizes, looks them up by position and runs claims and refreshes
 * over all of them. A claim touches only prizes whose IsWaiting is true, so calling it with
 * nothing waiting changes nothing.
 */
namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>
    /// Entries follow the PrizeReward order, and GetPrizeDataForIndex finds a prize by its position
    /// here.
    /// </summary>
    private static readonly PrizeData[] prizeDataArray =
    [
        new(PrizeReward.CardsCoptersDeathBoost, "consumablepack3", 5),
        new(PrizeReward.Headbanger, "headbanger", 15),
        new(PrizeReward.Suzie, "suzie", 35),
        new(PrizeReward.Euro, "euro", 55),
        new(PrizeReward.Fabien, "fabien", 80),
    ];

    public static IReadOnlyList<PrizeData> PrizeDataList => prizeDataArray;

    /// <summary>
    /// Throws when the index is negative or not below the array's length.
    /// </summary>
    public static PrizeData GetPrizeDataForIndex(int index) => prizeDataArray[index];

    public static bool HasUnclaimedPrizes() => Array.Exists(prizeDataArray, prize => prize.IsWaiting);

    public static void ClaimAllUnclaimedPrizes()
    {
        foreach (var prize in prizeDataArray)
        {
            if (prize.IsWaiting)
                prize.ClaimAndReport();
        }
    }

    public static void UpdatePrizeData()
    {
        foreach (var prize in prizeDataArray)
            prize.CheckIfAlreadyClaimed();
    }
}
